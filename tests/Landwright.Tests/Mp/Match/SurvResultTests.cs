/*
 * Checks the result panel of a survival match for several places and player counts. The
 * constructor builds the art, then the panel, and starts a match whose players the test hands to
 * Init.
 */
using Landwright.Scenes;

namespace Landwright.Tests.Mp;

public sealed class SurvResultTests : MatchTest
{
    readonly MPComponent_SurvResult panel;

    public SurvResultTests()
    {
        new Node("Art").Add(ArtRegistry.Build()).Node.SetParent(SceneTree.Root);
        panel = SurvResultLayout.Build();
        SceneTree.Root.AddChild(panel.Node);
        StartMatch(Chars.ids[0]);
    }

    /// <summary>
    /// Rows count from 0, so place 3 of 4 shows rows 2 and 3. With two players, rows 2 and 3 must
    /// stay hidden, which is why all four are examined.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new[] { 3 }, "treasure_stone", "currency")]
    [InlineData(3, 4, new[] { 2, 3 }, "treasure_bronze", "removestone_button_icon")]
    [InlineData(1, 4, new[] { 0, 1, 2, 3 }, "treasure_gold", "removestone_button_icon")]
    [InlineData(2, 2, new[] { 0, 1 }, "treasure_silver", "removestone_button_icon")]
    public void The_panel_shows_the_own_row_and_those_below_it_and_the_box_of_the_own_place(
        int place, int total, int[] rows, string box, string gift)
    {
        panel.Init(place, total, [.. Match.l_players.Take(total)]);

        Assert.Equal(rows, Enumerable.Range(0, 4).Where(r => panel.l_anims_names[r].Node.ActiveSelf));
        Assert.Equal(rows, Enumerable.Range(0, 4).Where(r => panel.l_names[r].Node.ActiveSelf));
        Assert.Equal((box, gift), (panel.spr_box.SpriteName, panel.spr_gift.SpriteName));
        // The last row shows the last player handed over, so Init expects the list in order of
        // place.
        Assert.Equal(Match.l_players[total - 1].s_name, panel.l_names[total - 1].Text);
    }
}
