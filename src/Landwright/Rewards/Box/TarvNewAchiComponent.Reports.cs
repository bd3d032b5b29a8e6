/*
 * Reports each showing of the box and what was drawn in it. ReportOpening clears the two counters,
 * the draws raise them, and ReportClosing sums them up. ReportShow also runs after each draw, so
 * it must find the mission counters already spent.
 */
namespace Landwright.Rewards;

// What the box tells the analytics.
public sealed partial class TarvNewAchiComponent
{
    int thisTimeUsedADCount;
    int thisTimeUsedFreeCount;

    static string SetNumber => $"{Box.settingsType}";

    static string Code(bool yes) => yes ? "1" : "2";

    static void ReportLastChance(string what)
    {
        if (IsLastChance)
            FlurryController.LogEvent("sp_ach_last_chance", (what, SetNumber));
    }

    static void ReportShow()
    {
        VantlogController.Instance.ReportAchiNewShow(
            Missions.AchiADCount, Code(CanWatch), Code(Missions.HasFreeDraw), Code(!IsLastChance));
        VantlogController._CurtRewardAdsScene = "1";
        VantlogController.Instance.ReportAdsReward("1");
    }

    void ReportOpening()
    {
        thisTimeUsedADCount = thisTimeUsedFreeCount = 0;
        ReportLastChance("show");
        FlurryController.LogAdState("sp_ach_ads");
        ReportShow();
        FlurryController.Report_AdBtn_Show();
    }

    void ReportClosing()
    {
        // The pair is (free, ads), and the first match wins: (0, 0) has to stand before (_, 0),
        // which would catch it too. Two free draws and no advertisement give "free_only".
        FlurryController.LogEvent("sp_ach_close", ("close", (thisTimeUsedFreeCount, thisTimeUsedADCount) switch
        {
            (0, 0) => "do_nth",
            (_, 0) => "free_only",
            (0, _) => "ads_only",
            _ => "free_and_ads",
        }));
        // The set's number serves as the parameter's name: three advertisement draws under set 2
        // give ("2", "3").
        var adDraws = (SetNumber, $"{thisTimeUsedADCount}");
        FlurryController.LogEvent("sp_ach_clicked_ads_in_oneShow", adDraws);
        if (thisTimeUsedADCount > 0)
            FlurryController.LogEvent("sp_ach_clicked_ads", ("settingsType", SetNumber));
        if (IsLastChance)
            FlurryController.LogEvent("sp_ach_last_chance_clicked_ads_in_oneAch", adDraws);
    }
}
