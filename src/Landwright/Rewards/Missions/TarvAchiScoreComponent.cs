/*
 * Fills the milestone popup with the score reached and reports which button was chosen;
 * MilestonePopup does the rest.
 */
namespace Landwright.Rewards;

/// <summary>The popup for a score milestone.</summary>
public sealed class TarvAchiScoreComponent() : MilestonePopup(UIView.Tarv_Achi_Score, "sp_ach_score")
{
    /// <summary>
    /// Kept from Init, because ReportChoice runs only at the press and is handed nothing but the
    /// choice.
    /// </summary>
    int _level;
    int _score;

    public void Init(int level, int score, int rewardNum, int adRewardMut, Action? ok, Action? ad, Action? onWindowShow)
    {
        onWindowShow?.Invoke();
        (_level, _score) = (level, score);
        Fill(level, MissionTexts.Score(score), rewardNum, adRewardMut, ok, ad);
    }

    protected override void ReportChoice(bool watches) => AnalyticsController.LogEvent(
        $"Level_show_score  level : {(watches ? _level + 1 : _level)}  score:{_score} show AD? : {(watches ? "true" : "False")}");
}
