/*
 * Brings the map up to date by comparing the stage last seen with the current one. UpdateUI first
 * draws everything as last seen; with no progress it just plays the tip. Otherwise it stores Grow
 * in nextStageAnim and runs it at once or, after a stage with a building, leaves it to
 * CloseCongratulation. Grow then lays out one timeline that uncovers the road, unlocks each stage
 * reached and may go on to the next stage.
 */
namespace Landwright.World;

// The states of the stages, and the road's growth from the stage last seen to the current one.
public sealed partial class TarvStageMapComponent
{
    const int FromWonStage = 2;
    const float GrowthStart = 1;
    const float SecondsPerSegment = 0.15f;
    const float TipDelay = 0.5f;

    public required TarvStageMapCongratulation congratulation;

    Timeline? growth;
    Action? nextStageAnim;
    bool showingCongratulation;

    public void UpdateUI()
    {
        road.Build(GetStageCount());
        var current = GetCurIndex();
        // A last index below 1 counts as no progress, and one beyond the current is brought back
        // to it: with current 6, last 4 gives 4 and last 8 gives 6.
        var seen = LastCurIndex() is >= 1 and var last ? Math.Min(last, current) : current;
        // Comes before the states are drawn anew, or an older growth would go on changing them.
        growth?.Cancel();
        ShowStates(seen, isLeftBehind: seen != current);
        earthBadges.Refresh();
        if (seen == current)
        {
            growth = Tween.Later(TipDelay, road.items[current - 1].PlayTipAnim);
            return;
        }
        nextStageAnim = () => Grow(seen, current);
        if (road.items[seen - 1].HasWorldBuilding())
            Congratulate(seen);
        else
            nextStageAnim();
    }

    public void CloseCongratulation(bool animated)
    {
        if (!showingCongratulation)
            return;
        showingCongratulation = false;
        if (animated)
            anim?.Play("closeCong", true, () => congratulation.Node.SetActive(false));
        else
            congratulation.Node.SetActive(false);
        GeoPointSystem.Instance?.AllowAllEffects();
        Earth.Instance?.AllowEffects();
        earthBadges.Refresh();
        nextStageAnim?.Invoke();
    }

    void ShowStates(int seen, bool isLeftBehind)
    {
        foreach (var item in road.items)
        {
            // The stage left behind is told that the one after it is current, while the rest still
            // go by the stage last seen.
            item.curIndex = isLeftBehind && item.myIndex == seen ? seen + 1 : seen;
            item.onClickStageItem ??= Select;
            item.UpdateUI();
            item.StopAnim();
        }
        road.ShowTrodden(seen);
    }

    void Congratulate(int stage)
    {
        PlayerData.Instance.countryBuildingData.CalculateUnlock();
        showingCongratulation = true;
        GeoPointSystem.Instance?.DisAllowAllEffects();
        Earth.Instance?.DisAllowEffects();
        congratulation.Init(stage);
        congratulation.Node.SetActive(true);
        anim?.Play("congratulation");
    }

    /// <summary>
    /// From stage 3 to 4 the line counts are 5 and 9, so segments 5 to 8 start to appear at 1.15 to
    /// 1.6 seconds, stage 4 unlocks at 1.7 and the tip plays at 2.2.
    /// </summary>
    void Grow(int from, int to)
    {
        var first = StagePath.ItemIndex2LineCount(from);
        growth = new Timeline().CallAt(GrowthStart, road.items[from - 1].PlayUnlockAnim);
        for (var segment = first; segment < StagePath.ItemIndex2LineCount(to); segment++)
            growth.At(Reaching(segment + 1), road.TroddenLook(segment).ScaleTo(1, 2 * SecondsPerSegment).Eased(Ease.Overshoot));
        for (var stage = from + 1; stage <= to; stage++)
            growth.CallAt(Reaching(StagePath.ItemIndex2LineCount(stage)) + 0.1f, (Action)UpdateItems + road.items[stage - 1].PlayUnlockAnim);

        var end = Reaching(StagePath.ItemIndex2LineCount(to)) + 0.1f + TipDelay;
        growth.CallAt(end, road.items[to - 1].PlayTipAnim);
        if (source == FromWonStage)
            growth.CallAt(end, NextStage);

        float Reaching(int segmentCount) => GrowthStart + SecondsPerSegment * (segmentCount - first);
    }

    void UpdateItems()
    {
        foreach (var item in road.items)
        {
            item.curIndex = GetCurIndex();
            item.UpdateUI();
        }
    }

    void NextStage()
    {
        // Checked only when the growth ends, since the player may have left the map by then.
        if (IsOnTop && go_map.ActiveSelf && !Flow.comp_worldMap.isShowing)
            UIController_Global.Instance.NextStage(GameController.Instance.LevelId + 1, 1);
    }
}
