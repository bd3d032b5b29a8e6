/*
 * Runs the description of one goal at a time. A card's click arrives in clicked, which picks the
 * words, pushes the view and sends the card to its dock; clickedClose flies it home, and Dismiss
 * puts it there at once. Both closings share Close, and _currentStageInfoBtn remembers whose card
 * is out. Listeners hear of an opening or closing through the two static events.
 */
namespace Landwright.Stage;

/// <summary>Opens and closes the few words that explain a goal.</summary>
public sealed class StageInfoDescController : Component
{
    const char CountingWord = '座';

    public required Label uiLabel_wordingDesc;

    /// <summary>Where the card stands while it is described.</summary>
    public required Node t_buildingTarget;

    StageInfoDescBtn? _currentStageInfoBtn;
    /// <summary>
    /// Seconds until the next click counts. Opening and closing both set it to the length of a
    /// flight, so that a click cannot turn a card round in mid-air.
    /// </summary>
    float _bufferTime;

    public static event Action? OnStageInfoDescShow;
    public static event Action? OnStageInfoDescClose;

    static UIController Flow => UIController.Instance;

    public bool canClick() => _bufferTime <= 0;

    // While a theme's scene loads, the screen flow that a description opens in is gone, though the goals still show.
    static bool ThemeLoads =>
        TarvStageGameComponent.StartSwitchMap || !UIController.Exists || ThemeController.Instance.IsScenePending;

    public void clicked(StageInfoDescBtn btn)
    {
        // ThemeLoads must be asked before Flow is touched, since there may be no UIController
        // then.
        if (!canClick() || ThemeLoads || Flow.comp_StageGame.isSucceed || Flow.currentViewEnum is not (UIView.Game or UIView.Tarv_Stage))
            return;
        VantlogController.Instance.ReportEnterStageClick("4", Flow.comp_StageGame.GetEnterStageSourceType());
        AudioSet.playGenericSFX();
        OnStageInfoDescShow?.Invoke();
        if (Flow.currentViewEnum == UIView.Game)
        {
            Flow.comp_top.PlayFadeCloseAnim();
            Flow.comp_game.PlayCloseFadeAnim();
        }
        (_currentStageInfoBtn, _bufferTime) = (btn, StageInfoDescBtn.FlightSeconds);
        uiLabel_wordingDesc.Text = Describe(btn);
        Flow.Push(UIView.Tarv_Describe);
        btn.toDialog(t_buildingTarget);
    }

    public void clickedClose()
    {
        if (canClick())
            Close()?.toInfo();
    }

    /// <summary>Closes any description at once, because the stage has ended under it.</summary>
    public void Dismiss() => Close()?.reset();

    protected override void Update() => _bufferTime = Math.Max(0, _bufferTime - Clock.Delta);

    static string Describe(StageInfoDescBtn btn) => btn.type switch
    {
        StageInfoDescType.Time => Localization.Get("stage_info_timelimit"),
        StageInfoDescType.Score => Localization.Get("stage_info_score"),
        _ => Describe(btn.Node.Require<TargetTextureItem>()),
    };

    static string Describe(TargetTextureItem item)
    {
        // A single building has a wording without a count; frozen cells are given theirs even when
        // there is only one.
        if (item is { isIceBlock: false, localSucceedCount: 1 })
            return Localization.Format("stage_info_merge", item.localBuildLv);
        var key = item.isIceBlock ? "stage_info_fozen_x" : "stage_info_merge_x";
        var text = Localization.Format(key, item.localSucceedCount, item.localBuildLv);
        // Chinese breaks the line after the first counting word: A座B becomes A座 and, below it, B.
        // Text without that word stays whole.
        return Localization.Language switch
        {
            "s.chinese" or "t.chinese" => string.Join($"{CountingWord}\n", text.Split(CountingWord, 2)),
            "korean" or "japanese" => text.Replace(" ", ""),
            _ => text,
        };
    }

    StageInfoDescBtn? Close()
    {
        // With nothing open both callers do nothing, as they use the result only if there is one.
        if (_currentStageInfoBtn is not { } btn)
            return null;
        (_currentStageInfoBtn, _bufferTime) = (null, StageInfoDescBtn.FlightSeconds);
        OnStageInfoDescClose?.Invoke();
        Flow.RemoveAllViews(UIView.Tarv_Describe);
        if (Flow.comp_StageGame.isEnterStage)
        {
            Flow.comp_top.PlayOpenAnim();
            Flow.comp_game.PlayOpenAnim();
        }
        return btn;
    }
}
