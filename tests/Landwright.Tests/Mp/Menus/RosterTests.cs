/*
 * Checks which characters an edition offers without a server: one while "all_characters" is empty,
 * four when it is "1" or "true", and none for the UK even then.
 */
namespace Landwright.Tests.Mp.Menus;

public sealed class RosterTests : CoreTest
{
    [Theory]
    [InlineData("", Games.US, new[] { "c1" })]
    [InlineData("", Games.RU, new[] { "c5" })]
    [InlineData("1", Games.US, new[] { "c1", "c2", "c3", "c4" })]
    [InlineData("true", Games.RU, new[] { "c5", "c6", "c7", "c8" })]
    [InlineData("1", Games.UK, new string[0])]
    public void Without_a_server_the_roster_offers_each_edition_s_first_unless_the_setting_opens_all(
        string setting, string edition, string[] expected)
    {
        Settings.Override("all_characters", setting);
        Assert.Equal(expected, GameSettings.Instance.CharIDListByGameID(edition));
    }
}
