/*
 * Shows the two current targets, the steps towards a free draw and the box that opens the draws.
 * While enabled it listens to the mission events; Celebrate queues a snapshot of each milestone,
 * and PlayQueue plays them one after another. Refresh jumps straight to the current counters
 * instead, so it is held back at a change of game state while the queue is busy. The queue's count
 * doubles as the sign that PlayQueue is running.
 */
namespace Landwright.Rewards;

/// <summary>The mission card of a classic game. It catches up with the counters as each milestone's trail lands.</summary>
public sealed class TarvAchimentBtn : Component
{
    const int ScoreMission = 1;
    const int BuildingMission = 2;

    static readonly Color Dull = new(0.5f, 0.5f, 0.5f, 1);

    public required UITweenerAnimation uiAnim;
    public required GenericMenuViewBtn btn;
    public required GenericMenuViewBtn card;
    public required Label mission1Tip;
    public required Label mission2Tip;
    public required Node[] trans_steps;
    public required Sprite boxSprite;
    public required Node readyVFX;

    /// <summary>
    /// The milestone being played stays at the head until its animation ends, so a count above zero
    /// means that PlayQueue is at work.
    /// </summary>
    readonly Queue<Milestone> achiBoxQueue = [];

    static TarvGameAchievementController Missions => TarvGameAchievementController.Instance;

    static UIController Flow => UIController.Instance;

    public void Refresh()
    {
        // Steps count from 1: with AchiStageCount at 2, steps 1 and 2 are finished forward and the
        // others backward.
        for (var step = 1; step <= trans_steps.Length; step++)
            uiAnim.Finish($"activeStep{step}", forward: step <= Missions.AchiStageCount);
        uiAnim.Finish("newMission1");
        uiAnim.Finish("newMission2");
        ShowTargets(Missions.GetCurTargetScore(), Missions.GetCurTargetLevel());
        if (!Missions.HasFreeDraw)
            StopCard();
        RefreshBoxColor();
    }

    public void RefreshBoxColor()
    {
        // Needed because the advertisement event can call this when there is no game.
        if (!GameController.Exists)
            return;
        var canDraw = Missions.CanDraw();
        boxSprite.Color = canDraw ? Color.White : Dull;
        readyVFX.SetActive(canDraw);
        if (canDraw)
            uiAnim.Play("idle");
        else
            uiAnim.Finish("idle");
    }

    public void StopCard() => uiAnim.Finish("collectedCard");

    protected override void OnCreate()
    {
        btn.SetCallback(OpenFromBox);
        card.SetCallback(OpenFromCard);
    }

    protected override void OnEnable()
    {
        TarvGameAchievementController.OnNewScoreAchievement += OnScoreMilestone;
        TarvGameAchievementController.OnNewBuildingAchievement += OnBuildingMilestone;
        TarvGameAchievementController.OnAchievementStageCount += OnStepsChanged;
        AdMediationController.OnIncentivizedAdLoaded += RefreshBoxColor;
        Localization.LanguageChanged += Refresh;
        GameController.OnStateChange += OnStateChange;
        // Subscribing comes before this check, so that OnDisable always has matching handlers to
        // remove; only the first drawing is skipped without a game.
        if (!GameController.Exists)
            return;
        Refresh();
        VantlogController.Instance.ReportAchiNewIconShow(Missions.HasFreeDraw ? "2" : "1");
    }

    protected override void OnDisable()
    {
        TarvGameAchievementController.OnNewScoreAchievement -= OnScoreMilestone;
        TarvGameAchievementController.OnNewBuildingAchievement -= OnBuildingMilestone;
        TarvGameAchievementController.OnAchievementStageCount -= OnStepsChanged;
        AdMediationController.OnIncentivizedAdLoaded -= RefreshBoxColor;
        Localization.LanguageChanged -= Refresh;
        GameController.OnStateChange -= OnStateChange;
        // The steps and the queue must go together. An entry left behind would bring the next
        // Celebrate to a count of 2, and PlayQueue would never start again.
        StopAllSteps();
        achiBoxQueue.Clear();
    }

    static void OpenFromBox()
    {
        if (Flow.comp_game.b_showTutorial)
            return;
        Flow.ShowNewAchievementDialog();
        Flow.comp_game.DeActiveAll();
        FlurryController.LogEvent("sp_ach_show", ("settings", $"{Missions.rewardsData.settingsType}"));
        VantlogController.Instance.ReportAchiNewIconClick(Missions.AchiStageCount);
    }

    static void OpenFromCard()
    {
        // The card opens the box only while the tutorial is still due; at other times a press does
        // nothing.
        if (Flow.comp_game.b_showTutorial || !Missions.NeedShowTutorial())
            return;
        AudioSet.playGenericSFX();
        Flow.ShowNewAchievementDialog();
    }

    // A game can be restarted without the card leaving the screen.
    void OnStateChange(GameState from, GameState to)
    {
        // With milestones waiting, a refresh would show the final counters before their trails
        // have landed.
        if (to == GameState.Playing && achiBoxQueue.Count == 0)
            Refresh();
    }

    void OnStepsChanged(int steps)
    {
        // Only the return to zero is drawn here; the steps gained are drawn by Play as each trail
        // lands.
        if (steps == 0)
            Refresh();
    }

    void OnScoreMilestone(int _) => Celebrate(ScoreMission);

    void OnBuildingMilestone(int _) => Celebrate(BuildingMission);

    void Celebrate(int mission)
    {
        // The targets are copied now, because the counters may have moved on by the time this
        // milestone is played.
        achiBoxQueue.Enqueue(new(mission, Missions.AchiStageCount, Missions.GetCurTargetScore(), Missions.GetCurTargetLevel()));
        // A count of 1 means the queue was empty, so no PlayQueue is running; a later milestone is
        // picked up by the one at work.
        if (achiBoxQueue.Count == 1)
            StartSteps(PlayQueue());
        if (Missions.HasFreeDraw && HollinData.getConfig("achAutoShow") == "1" && Flow.currentViewEnum == UIView.Game)
            Flow.ShowNewAchievementDialog();
    }

    IEnumerable<Wait> PlayQueue()
    {
        while (achiBoxQueue.TryPeek(out var milestone))
        {
            yield return Wait.For(Play(milestone));
            // Removed only after it has played; taken out earlier, a new milestone would start a
            // second PlayQueue beside this one.
            achiBoxQueue.Dequeue();
        }
        if (!Missions.HasFreeDraw)
        {
            Refresh();
            yield break;
        }
        uiAnim.Play("collectedCard");
        Flow.comp_game.ActiveAdBoxFinger(true);
    }

    IEnumerable<Wait> Play(Milestone milestone)
    {
        var line = milestone.Mission == ScoreMission ? mission1Tip : mission2Tip;
        yield return Wait.Seconds(uiAnim.Play($"completedMission{milestone.Mission}"));
        // Step 3 flies to trans_steps[2], so Step must be at least 1.
        yield return Wait.Seconds(Flow.DoPropTrail(line, trans_steps[milestone.Step - 1], RefreshBoxColor).Duration());
        yield return Wait.Seconds(uiAnim.Play($"activeStep{milestone.Step}"));
        // The counters may have run on meanwhile; the line moves only to the target that follows this milestone.
        if (milestone.Mission == ScoreMission)
            ShowTargets(milestone.NextScore, null);
        else
            ShowTargets(null, milestone.NextLevel);
        yield return Wait.Seconds(uiAnim.Play($"newMission{milestone.Mission}"));
    }

    /// <summary>
    /// Null leaves a line as it is, while a finished mission, whose target is -1, empties its line.
    /// </summary>
    void ShowTargets(int? score, int? level)
    {
        if (score is { } points)
            mission1Tip.Text = points > 0 ? $"- {MissionTexts.Score(points)}" : "";
        if (level is { } building)
            mission2Tip.Text = building > 0 ? $"- {MissionTexts.Building(building)}" : "";
    }

    readonly record struct Milestone(int Mission, int Step, int NextScore, int NextLevel);
}
