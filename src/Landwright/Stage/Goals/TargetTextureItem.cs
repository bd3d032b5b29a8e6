/*
 * Counts a goal down on its card by asking what is still missing, not by counting merges itself.
 * Init or InitBlock fills the card; the panel then passes on news of merges, and Advance redraws
 * only if the goal has come closer. Rewind redraws without that test, because after an undo the
 * number may rise again.
 */
namespace Landwright.Stage;

/// <summary>The card of a building goal, or of a group of like frozen cells.</summary>
public sealed class TargetTextureItem : GoalCard
{
    public required Sprite spriteRender;
    public required Sprite tile;
    public required Sprite iceBlock;
    public required Label lbl_level;

    IReadOnlyList<TileProperty> frozenCells = [];
    int localBuildCount;

    public bool isIceBlock => frozenCells.Count > 0;

    public int localBuildLv { get; private set; }

    public int localSucceedCount { get; private set; }

    // Asked afresh each time, so that the card cannot drift from what is judged.
    int Missing => isIceBlock
        ? frozenCells.Count(cell => cell.type == TileProperty.TILE_TYPE.FREEZE)
        : Math.Max(0, TarvLevelAimsController.Instance.MissingBuildings(localBuildLv));

    public void Init(int buildCount, int level, string mapID)
    {
        (localBuildLv, localSucceedCount) = (level, buildCount);
        spriteRender.SpriteName = ResourceController.Instance.GetBuildingSprite(mapID, level);
        tile.SpriteName = ResourceController.Instance.GetTileSprite(mapID, level);
        lbl_level.Text = $"{level}";
        // One building or one frozen cell needs no count: the tick says it all.
        lbl_counter.Node.SetActive(buildCount > 1);
        Show(missing: buildCount);
    }

    /// <summary>
    /// Needs at least one cell, all of the same level and count, since the first gives the pictures
    /// for all. The list is kept, and the cells' types are read again whenever the card counts.
    /// </summary>
    public void InitBlock(IReadOnlyList<TileProperty> cells, string mapID)
    {
        frozenCells = cells;
        Init(cells.Count, cells[0].level, mapID);
        iceBlock.SpriteName = ResourceController.Instance.GetIceBlockSprite(cells[0].count);
        iceBlock.Node.SetActive(true);
    }

    public void MatchAndUpdateBuildUI(int matchLv, Vector3 worldFrom)
    {
        if (!isIceBlock && matchLv == localBuildLv)
            Advance(worldFrom);
    }

    public void CheckAndUpdateIceUI(Vector3 worldFrom)
    {
        if (isIceBlock)
            Advance(worldFrom);
    }

    public void Rewind() => Show(Missing);

    public void ShowSucceedUI() => Show(missing: 0);

    void Advance(Vector3 worldFrom)
    {
        // Nothing came closer, or the goal was already met. With 2 shown as missing, a fresh count
        // of 2 stops here and a count of 1 goes on.
        if (Missing >= localBuildCount)
            return;
        Show(Missing);
        if (localBuildCount == 0)
            AudioSet.playSFX("completed_stage_mission");
        UIController.Instance.DOLevelStarTrail(worldFrom, Node.Position, null, () =>
        {
            // The trail lands later, when BuildItems may have destroyed this card.
            if (!IsDestroyed)
                PlayJumpAnim();
        });
    }

    void Show(int missing)
    {
        localBuildCount = missing;
        ShowProgress(localSucceedCount - missing, localSucceedCount);
        SetMet(missing == 0);
    }
}
