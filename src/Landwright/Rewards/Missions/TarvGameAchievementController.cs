/*
 * Turns score and building milestones of a running classic game into draws from the reward box.
 * OnCreate subscribes to the game's events, and OnDestroy must drop the same ones. Each change of
 * score or level is compared with the last one recorded, and a step up goes through
 * ReachMilestone, which raises both draw counters, announces the milestone and saves. The counters
 * and baselines live in the game's own record, reached through refs and properties, so assigning
 * to them here changes that record directly.
 */
namespace Landwright.Rewards;

/// <summary>The score and building missions of a classic game, whose milestones earn draws from the reward box.</summary>
public sealed partial class TarvGameAchievementController : Singleton<TarvGameAchievementController>
{
    /// <summary>The milestones that earn a free draw.</summary>
    public const int FullBar = 5;

    const int HintedFreeDraws = 5;

    /// <summary>How the game goes on when the box is closed, after a last chance at game over.</summary>
    public static Action? OnCloseUI;

    RewardsData? _rewardsData;

    public static event Action<int>? OnNewScoreAchievement;
    public static event Action<int>? OnNewBuildingAchievement;
    public static event Action<int>? OnAchievementAdCount;
    public static event Action<int>? OnAchievementStageCount;

    /// <summary>
    /// Loaded on first use. BeginGame puts a new object in its place, so a reference kept from an
    /// earlier game goes stale.
    /// </summary>
    public RewardsData rewardsData => _rewardsData ??= RewardsData.Load();

    /// <summary>The draws that can be had for an advertisement.</summary>
    public int AchiADCount
    {
        get => Record.TarvAchi_ADCount;
        set
        {
            Record.TarvAchi_ADCount = Math.Max(0, value);
            OnAchievementAdCount?.Invoke(AchiADCount);
        }
    }

    /// <summary>The steps towards a free draw.</summary>
    public int AchiStageCount
    {
        get => Record.TarvAchi_AchiStageCount;
        set
        {
            // The cap keeps HasFreeDraw's equality test valid: with 5 steps stored, one more
            // milestone gives min(5, 6) = 5, and the extra step is dropped. Listeners get the
            // stored value, not the assigned one.
            Record.TarvAchi_AchiStageCount = Math.Min(FullBar, value);
            OnAchievementStageCount?.Invoke(AchiStageCount);
        }
    }

    public ref int FreeClickCount => ref Record.TarvAchi_FreeClickCount;

    public ref int AchiLevel => ref Record.TarvAchi_Index;

    public ref int ShowedADCount => ref Record.TarvAchi_ShowedADCount;

    public bool HasFreeDraw => AchiStageCount == FullBar;

    public bool HasAdDraw => CanGetRewardByAds() && AdsController.Instance.CanShowIncentivizedAd();

    static GameController Game => GameController.Instance;

    static CG_TarvAchi Record => Game.gc_TarvAchi;

    static ref int lastHScore => ref Record.TarvAchi_lastHScore;

    static ref int lastHLevel => ref Record.TarvAchi_lastHLevel;

    static bool IsCounting => Game is { m_state: GameState.Playing, m_mode: GameMode.Normal };

    public static void ShowInterstitialIfDue() => AdsController.Instance.CheckAndShowInterstitialAd(() => FlurryController.LogEvent(
        "ads_5s",
        ("show", AdsController.Instance.CanShowInterstitialAd() ? "ach_page" : "no_ads"),
        ("network", FlurryController.NetworkState)));

    public bool CanGetRewardByAds() => AchiADCount > 0;

    public bool CanDraw() => HasAdDraw || HasFreeDraw;

    public bool NeedShowTutorial() => FreeClickCount < HintedFreeDraws && HasFreeDraw;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameController.OnScoreChange += CheckScore;
        GameController.OnLevelChange += CheckLevel;
        GameController.OnGameStart_New += BeginGame;
        GameController.OnAchiOkClick += ConfirmMilestone;
        GameController.OnAchiAdClick += CountConfirmation;
        HollinData.OnFetchFinish += Init;
    }

    protected override void OnDestroy()
    {
        GameController.OnScoreChange -= CheckScore;
        GameController.OnLevelChange -= CheckLevel;
        GameController.OnGameStart_New -= BeginGame;
        GameController.OnAchiOkClick -= ConfirmMilestone;
        GameController.OnAchiAdClick -= CountConfirmation;
        HollinData.OnFetchFinish -= Init;
        base.OnDestroy();
    }

    void CheckScore()
    {
        // Steps are compared, not raw scores, so points gained within one step announce nothing
        // and leave the baseline alone.
        if (!IsCounting || GetScoreIndex(Score) <= GetScoreIndex(lastHScore))
            return;
        lastHScore = Score;
        // ReachMilestone leaves AchiLevel as it is. CountConfirmation raises it later, so
        // listeners get the value from before this milestone is confirmed.
        ReachMilestone(OnNewScoreAchievement, AchiLevel);
    }

    void CheckLevel()
    {
        if (!IsCounting || GetBuildingIndex(Level) <= GetBuildingIndex(lastHLevel))
            return;
        lastHLevel = Level;
        ReachMilestone(OnNewBuildingAchievement, Level);
    }

    void ReachMilestone(Action<int>? announce, int level)
    {
        AchiADCount++;
        AchiStageCount++;
        announce?.Invoke(level);
        // Saving comes after the counters and the listeners, so changes that listeners make to the
        // game's record are there to be saved too.
        Game.ForceSave();
    }

    /// <summary>
    /// Takes the level and score that the game starts with as the baseline, so they are not
    /// announced as fresh milestones. The draw counters are not reset here.
    /// </summary>
    void BeginGame()
    {
        (lastHLevel, lastHScore, ShowedADCount, OnCloseUI) = (Level, Score, 0, null);
        _rewardsData = new();
        _rewardsData.Refresh();
        _rewardsData.Save();
    }

    void ConfirmMilestone()
    {
        ShowInterstitialIfDue();
        CountConfirmation();
    }

    void CountConfirmation() => AchiLevel++;
}
