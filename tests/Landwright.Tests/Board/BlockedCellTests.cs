/*
 * Plays a stage with one blocked cell on the real board and follows its picture from the first
 * frames through the reveal, a redraw and the next stage. The sky fixture supplies a known tint,
 * so each expected colour is that tint with or without the revealed alpha.
 */
namespace Landwright.Tests.Board;

public sealed class BlockedCellTests : RulesTest
{
    static readonly Color Dusk = new(0.8f, 0.6f, 0.7f);

    [Theory]
    [InlineData("US")]
    [InlineData("FR")]
    public void A_blocked_cell_shows_the_building_of_its_level_faded_in_the_sky_tint_in_place_of_its_ground(string theme)
    {
        var board = BoardFixture.Show(theme);
        board.sky = Sky(Dusk);
        // Cell 15 of a board four wide is column 3, row 3, since 3 * 4 + 3 = 15; that is the cell
        // read below.
        PlayStage(LevelText($"id=1@map={theme},4@base=1,0.6@res=@goal=l:7,4", (15, "l:1|t:UNFILLED")));
        board.Active();
        RunFrames();
        var (art, cell) = (ResourceController.Instance, board.trans_tile(3, 3));
        var block = Assert.IsType<TileBlock>(cell.Obstacle);
        Assert.Equal(art.GetBuildingSprite(theme, 1), block.spr_building.SpriteName);
        Assert.Equal(art.GetTileSprite(theme, 1), block.sprite.SpriteName);
        Assert.False(cell.spr_tile.Enabled);
        Assert.False(cell.Tile!.body.ActiveInTree);
        Assert.Equal(Dusk, block.spr_building.Color);

        while (Rules.tileAnimationState != 1)
            RunFrames();
        Assert.Equal(Dusk.WithAlpha(TileBlock.RevealedAlpha), block.spr_building.Color);
        Assert.Equal(Dusk, block.spr_glass.Color);
        // The neighbour keeps its ground, so only the blocked cell hides its own.
        Assert.True(board.trans_tile(2, 3).spr_tile.Enabled);

        // Drawn afresh in the middle of the stage, it is sealed off at once; the next stage has its ground back.
        board.InitFromPlayer();
        RunFrames();
        // The obstacle is fetched again because drawing afresh may have replaced it.
        block = Assert.IsType<TileBlock>(cell.Obstacle);
        Assert.Equal(Dusk.WithAlpha(TileBlock.RevealedAlpha), block.spr_building.Color);
        Assert.Equal(1, block.spr_glass.Alpha);
        PlayStage(LevelText($"id=2@map={theme},4@base=1,0.6@res=@goal=l:7,4"), id: 2);
        RunFrames();
        Assert.Null(cell.Obstacle);
        Assert.True(cell.spr_tile.Enabled);
    }

    static UIGradientAnimation Sky(Color tint)
    {
        // Both keyframes carry the same tint, so the result does not depend on where the sky
        // stands.
        var sky = new UIGradientAnimation { tints = [Color.White, Color.White], tints_tile = [tint, tint] };
        SceneTree.Root.AddChild(new Node("Sky").Add(sky).Node);
        return sky;
    }
}
