/*
 * Checks, for six themes and levels 1 to 16 of each, that the atlas has the building's three
 * pictures and the localization table its three texts in each language, composing the names from
 * theme and level.
 */
namespace Landwright.Tests.Content;

/// <summary>The game builds these names at run time, so nothing else notices when one goes missing.</summary>
public class ThemeContentTests : PlatformTest
{
    [Theory]
    [InlineData("US")]
    [InlineData("RU")]
    [InlineData("UK")]
    [InlineData("HK")]
    [InlineData("FR")]
    [InlineData("CN")]
    public void Every_building_has_its_pictures_and_its_words(string theme)
    {
        for (var level = 1; level <= 16; level++)
        {
            // Words are keyed by level and lower-case theme, pictures by upper-case theme first:
            // 3_us against US_tile_3.
            var suffix = $"{level}_{theme.ToLowerInvariant()}";
            Assert.All(["tile", "building", "light"], layer => Assert.True(Atlas.HasSprite($"{theme}_{layer}_{level}")));
            foreach (var language in Localization.Languages)
                Assert.All(["name", "region", "desc"], text =>
                    Assert.NotNull(Localization.Table.Find($"building_{text}_{suffix}", language)));
            Assert.DoesNotContain("building_", Localization.Get($"building_info_{suffix}"));
        }
    }
}
