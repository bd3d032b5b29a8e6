/*
 * Checks that whole numbers are written with the separator of the current language and read back
 * whatever the language. Each number is read after a switch to English, so TryRead cannot lean on
 * the language that wrote it.
 */
namespace Landwright.Tests.Core.Utilities;

public sealed class GroupingTests : PlatformTest
{
    [Theory]
    [InlineData("english", 16777215, "16,777,215")]
    [InlineData("thai", 3000, "3,000")]
    [InlineData("s.chinese", 999, "999")]
    [InlineData("russian", 16777215, "16\u00A0777\u00A0215")]
    [InlineData("brazilian portuguese", -1250, "-1.250")]
    public void Numbers_are_grouped_as_the_language_groups_them_and_read_back_in_any_language(string language, int value, string written)
    {
        Localization.Language = language;
        Assert.Equal(written, Grouping.Grouped(value));
        Localization.Language = "english";
        Assert.True(Grouping.TryRead(written, out var read));
        Assert.Equal(value, read);
        Assert.False(Grouping.TryRead("—", out _));
    }
}
