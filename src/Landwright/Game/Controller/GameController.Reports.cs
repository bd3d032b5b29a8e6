/*
 * Sends facts about a game to the analytics controllers. PublishLog updates the saved progress,
 * then logs how often four power-ups were used, the highest level, and the buildings bought; the
 * uses and the level come from the rule modules, the purchases from the player data. The other
 * methods report single moments, such as a resumed game or a final score.
 */
namespace Landwright.Game;

// What the analytics services are told of a game.
public sealed partial class GameController
{
    const string ClassicScene = "1";
    const string ResumedAction = "5";

    /// <summary>The running stage, as it is reported. The score is 0 for a stage without a score goal.</summary>
    public (int Id, int Plays, float SecondsLeft, int Score) StageReport =>
        (LevelId, GetLevelData(LEVEL_PROCESS_TYPE.PLAY_COUNT), remainDurationInStage, ScoreTarget ? gc_score.score : 0);

    internal static void ReportStageTool(GC_Power.Type type) => VantlogController.Instance.ReportStateTools(GC_Power.ToolNumber(type));

    static void ReportResumedAtStart()
    {
        VantlogController.Instance.SetCurtGameScene(ClassicScene);
        VantlogController.Instance.ReportBeginGame(ClassicScene, ResumedAction);
    }

    void ReportFinalScore()
    {
        AnalyticsController.LogEvent(GameUtils.FormatScoreForReport(gc_score.score));
        VantlogController.Instance.ReportAchievementScore(gc_score.score, ClassicScene);
    }

    /// <summary>The summary of a game that ends or is left.</summary>
    void PublishLog()
    {
        gc_save.UpdateProgress();
        ReportUses("item_rewind", GC_Power.Type.Rewind);
        ReportUses("item_remove", GC_Power.Type.Remove);
        ReportUses("item_renew", GC_Power.Type.Remove2);
        ReportUses("item_upgrade", GC_Power.Type.Upgrade);
        AnalyticsController.LogEvent($"finish_lvl_{gc_score.i_highestLvl}");
        ReportBoughtBuildings();
    }

    /// <summary>
    /// The switch binds tighter than the plus, so it picks a suffix from the use count alone. Arms
    /// are tried in order: 3 uses of Rewind log "item_rewind_&lt;=3", 4 log "item_rewind_&lt;=5"
    /// and 6 log "item_rewind_&gt;5".
    /// </summary>
    void ReportUses(string item, GC_Power.Type type) => AnalyticsController.LogEvent(item + gc_power.Uses(type) switch
    {
        0 => "_0",
        1 => "_1",
        <= 3 => "_<=3",
        <= 5 => "_<=5",
        _ => "_>5",
    });

    static void ReportBoughtBuildings()
    {
        foreach (var cell in PlayerData.Instance.cellDatas_BuildShop ?? [])
        {
            // The pattern also fails for a null cell, so empty slots are skipped along with
            // unbought ones.
            if (cell is not { buyCount: > 0 })
                continue;
            var name = cell.IC_AD ? "sp_buildingShop_buy_by_ads" : "sp_buildingShop_buy_by_gem";
            FlurryController.LogEvent(name, ($"{cell.IC_level}", $"{cell.buyCount}"));
        }
    }
}
