namespace Landwright.Stage;

/// <summary>Points a finger at an open goal when the player has been idle for a while, until they have learnt to look.</summary>
public sealed class StageTutorialFinger
{
    const float STAY_DURATION = 30;
    const int SHOW_FINGER_THRESHOLD = 5;
    const string PREFS_KEY_SHOW_FINGER = "StageTutorialFingerCount";
    const string PREFS_KEY_OPERATE_ONCE = "StageTutorialOperateOnce";

    public bool showFinger;

    float durationTime;
    int ShowFingerCount = Prefs.GetInt(PREFS_KEY_SHOW_FINGER);
    int OperateOnce = Prefs.GetInt(PREFS_KEY_OPERATE_ONCE);

    public void Reset() => durationTime = 0;

    public bool ShowFingerCondition() => ShowFingerCount < SHOW_FINGER_THRESHOLD || OperateOnce != 1;

    /// <summary>Remembers that the player has reacted to a finger.</summary>
    public void SaveOperateOnce() => Prefs.SetInt(PREFS_KEY_OPERATE_ONCE, OperateOnce = 1);

    public void UpdateDuration()
    {
        if (!ShowFingerCondition() || TarvStageGameComponent.StartSwitchMap)
            return;
        durationTime += Clock.Delta;
        if (durationTime < STAY_DURATION)
            return;
        durationTime = 0;
        if (showFinger)
            return;
        Prefs.SetInt(PREFS_KEY_SHOW_FINGER, ++ShowFingerCount);
        ShowLevelGuideFinger();
    }

    /// <summary>The cards that may be pointed at, by kind of goal. The clock is only explained before play.</summary>
    static List<List<GoalCard>> StatsLevelCondition()
    {
        var isPlaying = GameController.Instance.m_state == GameState.Playing;
        return
        [
            .. TarvStageGameComponent.Instance.stagePanelUI.Cards
                .Where(card => !isPlaying || !card.IsFinish() && card.descBtn.type != StageInfoDescType.Time)
                .GroupBy(card => card.descBtn.type, (_, cards) => cards.ToList()),
        ];
    }

    static T Draw<T>(List<T> choices) => choices[Chance.Range(0, choices.Count)];

    void ShowLevelGuideFinger()
    {
        if (GameController.Instance.CurLevelConfigData == null || StatsLevelCondition() is not { Count: > 0 } kinds)
            return;
        Draw(Draw(kinds)).ShowGuideFinger();
        showFinger = true;
    }
}
