/*
 * Runs the UFO's flights: it waits, draws a reward, plays the animation and lands. Update drives
 * two separate waits, one for levels with a limited number of flights and one for single games
 * with a random interval. A click is handled by UIController, which calls Restart and reads
 * currentReward; a flight that nobody clicks is ended by Fly. The active state of go_ufo is the
 * record of whether a flight is on.
 */
namespace Landwright.Shop;

/// <summary>Sends the bonus UFO across a game from time to time, and draws what it carries.</summary>
public sealed class UfoController : Singleton<UfoController>
{
    const string Flight = "Play";

    /// <summary>
    /// Stops Update altogether, so a flight already under way does not count down either.
    /// </summary>
    public static bool d_disable;

    public required UITweenerAnimation anim;

    /// <summary>Shown during a flight.</summary>
    public required Node go_ufo;

    public required GenericMenuViewBtn btn;
    public required Node go_finger;
    public required SoundSource sfx;

    /// <summary>Timed flights keep the reward that was last drawn.</summary>
    public bool _setNextReward;

    public Reward currentReward = new();

    /// <summary>
    /// Seconds waited in a single game. A flight sets it to minus its own length, so the interval
    /// counts from the landing.
    /// </summary>
    float f_elasped;
    float f_elasped_stage;
    float f_times_perStage;
    float f_currentInterval;
    float f_countdown_sfx;
    /// <summary>
    /// These two hold until the configuration gives others: at most two flights per stage, each
    /// after more than 45 seconds of waiting.
    /// </summary>
    float stage_ufo_interval = 45;
    float stage_ufo_num = 2;

    /// <summary>What a flight offers: gems, gems for an advertisement, or a product at a discount.</summary>
    public sealed record Reward(int i_gem = 0, bool b_ad = false, string? s_iap = null, string? s_iap_original = null)
    {
        public bool b_iap => s_iap != null;
    }

    public bool IsFlying => go_ufo.ActiveSelf;

    /// <summary>Whether this flight is one of the day's free ones.</summary>
    public bool firstDailyUfo { get; private set; }

    static GameController Game => GameController.Instance;

    static GameSettings Balance => GameSettings.Instance;

    public void RandomizeReward()
    {
        // When FreeUFO holds, the range starts at f_ufoIAPChance, so the draw cannot fall below it
        // and no product is offered. With a chance of 0.2, the draw lies between 0.2 and 1.
        var draw = Chance.Range(Balance.FreeUFO(false) ? Balance.f_ufoIAPChance : 0, 1);
        var daily = DailyUfoController.Instance;
        // A free flight is used up when its reward is drawn, whether or not the UFO is clicked.
        firstDailyUfo = !daily.IsDailyUfoRunOff();
        if (firstDailyUfo)
            daily.DecreaseTodayCount(daily.GetDailyUfoCount() - 1);

        // The order matters. The thresholds are cumulative, so f_ufoGemADChance includes the share
        // of product offers. Above it, a ready advertisement still gives the advertisement reward,
        // and only without one does the plain gift remain.
        currentReward =
            firstDailyUfo ? new Reward(Balance.i_ufoGemReward_first)
            : draw < Balance.f_ufoIAPChance ? Offer(Chance.Range(0, Balance.l_ufoIAPID.Count))
            : draw < Balance.f_ufoGemADChance || AdsController.Instance.CanShowIncentivizedAd()
                ? new Reward(Balance.i_ufoADsReward[Chance.Range(0, Balance.i_ufoADsReward.Length)], b_ad: true)
            : new Reward(Balance.i_ufoGemReward_noAds);

        // One index reads both lists, so each discounted product needs its original at the same
        // position.
        static Reward Offer(int k) => new(s_iap: Balance.l_ufoIAPID[k], s_iap_original: Balance.l_ufoIAPID_original[k]);
    }

    /// <summary>Ends the flight, and starts the wait for the next.</summary>
    public void Restart()
    {
        Land();
        // Also clears the negative start that a flight leaves, so after a click the wait runs from
        // the click.
        f_elasped = f_elasped_stage = 0;
        ChangeCurrentInterval();
    }

    /// <summary>A developer's aid: the next flight is due at once.</summary>
    public void d_makeDue() => f_elasped = f_currentInterval;

    /// <summary>
    /// Gives a newly chosen level its full number of flights and a full wait.
    /// </summary>
    public void ResetWhenChooseLevel() => f_elasped_stage = f_times_perStage = 0;

    public void ShowUFO()
    {
        if (Game.m_state != GameState.Playing || Game.IsMultiplayer)
            return;
        // Draws even when _setNextReward is set, which only timed flights respect.
        RandomizeReward();
        f_elasped = -TakeOff();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeCurrentInterval();
        go_ufo.SetActive(false);
    }

    protected override void OnEnable()
    {
        GameController.OnStateChange += LandWhenPlayEnds;
        HollinData.OnFetchFinish += InitUfoStageSettingsFromRemote;
    }

    protected override void OnDisable()
    {
        GameController.OnStateChange -= LandWhenPlayEnds;
        HollinData.OnFetchFinish -= InitUfoStageSettingsFromRemote;
    }

    /// <summary>
    /// Reads the configuration that is there at start; the event handles a fetch that finishes
    /// later.
    /// </summary>
    protected override void OnStart() => InitUfoStageSettingsFromRemote();

    protected override void Update()
    {
        if (d_disable || Game.b_tutorial && !Game.IsLevelMode)
            return;
        if (Game.m_state == GameState.Playing)
            WaitForNextFlight();
        // Outside the check for Playing, so that a flight goes on while the player is asked to
        // continue.
        if (IsFlying)
            Fly();
    }

    void WaitForNextFlight()
    {
        // The condition itself advances the clock. Once the stage's flights are used up, it keeps
        // counting without effect.
        if (Game.IsLevelMode && (f_elasped_stage += Clock.Delta) > stage_ufo_interval && f_times_perStage < stage_ufo_num)
        {
            // With a flight of 6 seconds the clock restarts at -6, so the next one comes about 51
            // seconds after this takeoff.
            f_elasped_stage = -StartTimedFlight();
            f_times_perStage++;
        }
        else if (Game.IsSingleMode && (f_elasped += Clock.Delta) > f_currentInterval)
        {
            f_elasped = -StartTimedFlight();
            ChangeCurrentInterval();
        }
    }

    float StartTimedFlight()
    {
        if (!_setNextReward)
            RandomizeReward();
        return TakeOff();
    }

    /// <summary>Gives the flight's length in seconds.</summary>
    float TakeOff()
    {
        go_ufo.SetActive(true);
        // The finger points at the UFO until the player has clicked one, and whenever FreeUFO
        // holds.
        go_finger.SetActive(Balance.FreeUFO(false) || !PlayerData.Instance.b_ufoOnce);
        AudioController.PlayLoopSFX(SoundClip.Load("ufo"), sfx);
        VantlogController.Instance.ReportUfoShow("1", "1");
        // The animation's length also sets the countdown that Fly uses to land.
        return f_countdown_sfx = anim.Play(Flight, true, true);
    }

    void Fly()
    {
        sfx.Mute = !AudioController.IsSoundOn;
        f_countdown_sfx -= Clock.Delta;
        if (f_countdown_sfx > 0)
            return;
        // Reports "2" for a flight that ran out, where CountUfoClick reports "1" for a click.
        FlurryController.Report_UFO_SHOW(Game.IsLevelMode ? "stage" : "single", "2");
        Land();
    }

    void Land()
    {
        anim.Finish(Flight, false);
        sfx.Stop();
        go_ufo.SetActive(false);
    }

    void LandWhenPlayEnds(GameState from, GameState to)
    {
        // Any other state ends the flight at once, without reporting it as missed.
        if (to is not (GameState.Playing or GameState.AskForContinue))
            Land();
    }

    void ChangeCurrentInterval() => f_currentInterval = Balance.range_ufoInterval.Randomize();

    void InitUfoStageSettingsFromRemote()
    {
        // Both values must parse before either is used; otherwise the earlier pair stays.
        if (float.TryParse(HollinData.getConfig("stage_ufo_interval"), out var interval)
            && float.TryParse(HollinData.getConfig("stage_ufo_num"), out var count))
            (stage_ufo_interval, stage_ufo_num) = (interval, count);
    }
}
