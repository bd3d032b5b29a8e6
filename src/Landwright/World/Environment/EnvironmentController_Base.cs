/*
 * Update asks timeZone for the time of day at the sky's position. A change of time draws new
 * weather, moves the season on if it is now morning, and then re-evaluates the effects, while the
 * tints follow the sky on every frame that the environment runs. Begin resets this state when a
 * game starts or is resumed. Subclasses bring their own effects by extending UpdateEffects,
 * UpdateColors and StopAllEffects, which here serve the groups in l_entries.
 */
namespace Landwright.World;

/// <summary>Reads the time of day from the sky, draws the weather and the seasons, and plays the effects that suit them.</summary>
public class EnvironmentController_Base : Singleton<EnvironmentController_Base>
{
    const int Seasons = 4;

    public required UIGradientAnimation sky;
    public required TimeZoneRange timeZone;
    public List<Components> l_entries = [];
    public float f_seasonChance = 0.25f;
    public float f_rainChance = 0.1f;

    public Weather currentWeather;
    public TimeOfDay currentTimeOfDay;
    public Season currentSeason;

    /// <summary>Whether this season shows its blossoms, leaves or snow.</summary>
    public bool b_season_active;

    /// <summary>
    /// True once the effects have been stopped, so that Update calls StopAllEffects only on the
    /// first idle frame.
    /// </summary>
    bool b_stopped;

    /// <summary>For a scene with no game in it: the environment always runs, and every season shows.</summary>
    public bool StandsAlone { get; init; }

    /// <summary>The plain sky that covers the changing one outside a game.</summary>
    public Node? BaseEnvBg { get; private set; }

    /// <summary>From 0 by day to 1 at night.</summary>
    public float Darkness => timeZone.DarknessAt(sky.current);

    static bool IsGameOutdoors => GameController.Exists && GameController.Instance is { IsPlaying: true } game
        && (game.IsSingleMode || game.IsLevelMode);

    public void Begin()
    {
        currentSeason = (Season)Chance.Range(0, Seasons);
        // Init matches none of the ranges' times, so the first time that FollowTimeOfDay reads
        // counts as a change and draws the weather. If that time is morning, the season drawn
        // above also moves on by one.
        currentTimeOfDay = TimeOfDay.Init;
        StopAllEffects();
        if (IsGameOutdoors)
            UpdateEffects();
    }

    public void On() => BaseEnvBg?.SetActive(false);

    public void Off() => BaseEnvBg?.SetActive(true);

    /// <summary>Takes a theme's plain sky in place of the last one.</summary>
    public void AttachBaseEnvBg(Node obj)
    {
        BaseEnvBg?.Destroy();
        BaseEnvBg = sky.Node.AddChild(obj);
    }

    public void NextSeason()
    {
        // Stored here so that the next FollowTimeOfDay sees no change and does not advance the
        // season a second time.
        currentTimeOfDay = timeZone.GetTime(sky.current, currentTimeOfDay);
        DrawWeather();
        AdvanceSeason();
        UpdateEffects();
        UpdateColors();
    }

    /// <summary>Whether anything is drifting that would stutter at the idle frame rate.</summary>
    public virtual bool HasAnyFrameNonCappingActiveParticles() => l_entries.Exists(static group => group.HasParticles);

    protected virtual void UpdateEffects()
    {
        // A group without conditions always passes. A reversed Raining in Normal weather compares
        // false with true, so it holds.
        foreach (var group in l_entries)
            group.SetPlaying(group.l_conditions.TrueForAll(condition => Holds(condition.term) != condition.reverse));
    }

    protected virtual void UpdateColors()
    {
        foreach (var group in l_entries)
            group.Tint(sky.currentBlend);
    }

    protected virtual void StopAllEffects() => l_entries.ForEach(static group => group.SetPlaying(false));

    protected override void OnStart()
    {
        GameController.OnGameStart_New += Begin;
        GameController.OnGameStart_LoadFromProgress += OnResumed;
        if (StandsAlone)
            Begin();
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise go on calling a destroyed controller.
        GameController.OnGameStart_New -= Begin;
        GameController.OnGameStart_LoadFromProgress -= OnResumed;
        base.OnDestroy();
    }

    protected override void Update()
    {
        var runs = StandsAlone || IsGameOutdoors;
        if (runs)
        {
            FollowTimeOfDay();
            UpdateColors();
        }
        else if (!b_stopped)
        {
            StopAllEffects();
        }
        b_stopped = !runs;
        // Time terms in the conditions follow the sky's position, which can leave a range without
        // a change of currentTimeOfDay.
        if (StandsAlone)
            UpdateEffects();
    }

    void OnResumed(Progress progress) => Begin();

    void FollowTimeOfDay()
    {
        // Between the ranges this returns the current time, so a gap changes nothing. Both morning
        // ranges give Morning, so passing from one to the other does not advance the season again.
        var time = timeZone.GetTime(sky.current, currentTimeOfDay);
        if (time == currentTimeOfDay)
            return;
        currentTimeOfDay = time;
        DrawWeather();
        if (time == TimeOfDay.Morning)
        {
            AdvanceSeason();
            // Has to follow AdvanceSeason, whose draw overwrites the flag.
            b_season_active |= StandsAlone;
        }
        UpdateEffects();
    }

    void DrawWeather() => currentWeather = Chance.Value < f_rainChance ? Weather.Raining : Weather.Normal;

    void AdvanceSeason()
    {
        // Winter is 3, and (3 + 1) % 4 gives 0, which is Spring.
        currentSeason = (Season)(((int)currentSeason + 1) % Seasons);
        b_season_active = Chance.Value < f_seasonChance;
    }

    bool Holds(Condition_Term term) => term switch
    {
        Condition_Term.Raining => currentWeather == Weather.Raining,
        Condition_Term.Morning => timeZone.IsMorning(sky.current),
        Condition_Term.Dusk => timeZone.range_dusk.IsBetween(sky.current),
        Condition_Term.Night => timeZone.range_night.IsBetween(sky.current),
        Condition_Term.Daytime => Holds(Condition_Term.Morning) || Holds(Condition_Term.Dusk),
        Condition_Term.Spring => currentSeason == Season.Spring,
        Condition_Term.Summer => currentSeason == Season.Summer,
        Condition_Term.Autumn => currentSeason == Season.Autumn,
        Condition_Term.Winter => currentSeason == Season.Winter,
        _ => true,
    };
}
