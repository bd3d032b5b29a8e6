using static Landwright.Game.TileProperty;

namespace Landwright.Board;

// A stage's ice, road blocks and blocked cells, and the opening in which they appear kind by kind.
public sealed partial class TileViewController
{
    const float RevealTime = 0.5f;
    const float ThickIceRevealTime = 1;

    public required Template<iceBlock> go_iceBlock;
    public required Template<RoadBlock> go_roadBlock;
    public required Template<TileBlock> go_tileBlock;

    public float tileAnimationDelay = 1.2f;

    bool isRevealOwed;

    /// <summary>Takes the obstacles away, and breaks off their opening.</summary>
    public void DestroyLevelObjPool()
    {
        StopAllSteps();
        isRevealOwed = Game.TileAnimationProcessing = false;
        foreach (var cell in cells)
        {
            cell.Obstacle?.Node.DestroyNow();
            cell.Obstacle = null;
        }
    }

    static int IceOn(Tile tile) => tile.Freeze ? tile.tileProperty!.count : 0;

    void BuildObstacles(TileMap board)
    {
        DestroyLevelObjPool();
        foreach (var tile in board.Cells)
        {
            var cell = trans_tile(tile.x, tile.y);
            cell.Obstacle = tile.tileProperty?.type switch
            {
                TILE_TYPE.FREEZE => go_iceBlock.Instantiate(cell),
                TILE_TYPE.UNMOVABLE => go_roadBlock.Instantiate(cell),
                TILE_TYPE.UNFILLED => go_tileBlock.Instantiate(cell),
                _ => null,
            };
            (cell.Obstacle as iceBlock)?.SetLevel(IceOn(tile));
            if (cell.Obstacle is TileBlock block)
                BlockOff(cell, block, tile.tileProperty!.level);
        }
    }

    // The cell's ground gives way to the faded building of its level, so that it reads as no part of the board.
    void BlockOff(CellView cell, TileBlock block, int level)
    {
        cell.spr_tile.Enabled = false;
        block.Dress(s_theme, level);
        block.UpdateColor(color_sky);
    }

    // The ice and the road blocks arrive in the opening. A blocked cell is there from the start, and is sealed off in it.
    void HideObstaclesForReveal()
    {
        isRevealOwed = Game.IsLevelMode;
        foreach (var cell in cells)
            cell.Obstacle?.Node.SetActive(cell.Obstacle is TileBlock);
    }

    IEnumerable<Wait> PlayLevelTileAnimation()
    {
        isRevealOwed = false;
        Screens.Hud?.UpdatePower();
        Game.TileAnimationProcessing = true;
        Screens.Hud?.ReFreshIconInGame();

        var (ice, roadBlocks, blocks) = (Obstacles<iceBlock>(), Obstacles<RoadBlock>(), Obstacles<TileBlock>());
        var isThick = ice.Exists(block => block.level > 1);
        yield return Wait.For(Reveal(ice, waits: true, isThick ? ThickIceRevealTime : RevealTime, echoes: isThick));
        yield return Wait.For(Reveal(roadBlocks, waits: ice.Count == 0, RevealTime));
        yield return Wait.For(Reveal(blocks, waits: ice.Count == 0 || roadBlocks.Count == 0, RevealTime));

        Screens.Hud?.PlayBanTool();
        (Game.TileAnimationProcessing, Game.tileAnimationState) = (false, 1);
    }

    IEnumerable<Wait> Reveal(IReadOnlyList<CellObstacle> kind, bool waits, float seconds, bool echoes = false)
    {
        if (kind is not [var first, ..])
            yield break;
        Register(tileAnimationDelay + seconds + Afterglow);
        if (waits)
            yield return Wait.Seconds(tileAnimationDelay);
        foreach (var obstacle in kind)
            obstacle.Show();
        AudioSet.playSFX(first.Sound);
        if (echoes)
            cleanUps.After(iceBlock.ThickeningDelay, () => AudioSet.playSFX(first.Sound));
        yield return Wait.Seconds(seconds);
    }

    List<T> Obstacles<T>() => [.. cells.Select(cell => cell.Obstacle).OfType<T>()];

    static void BreakIce(CellView cell, int left)
    {
        (cell.Obstacle as iceBlock)?.Broke(left);
        AudioSet.playSFX("break_ice");
    }

    // The undo has given the ice its layer back already; this shows it.
    void RecoverIce(Tile tile)
    {
        if (!tile.Freeze || trans_tile(tile.x, tile.y).Obstacle is not iceBlock ice)
            return;
        ice.Freeze(IceOn(tile));
        AudioSet.playSFX(ice.Sound);
    }
}
