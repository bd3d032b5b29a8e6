namespace Landwright.World;

/// <summary>The environment with its seven fixed effects: the four seasons, of which summer has two, the rain and the stars.</summary>
public sealed class EnvironmentController : EnvironmentController_Base
{
    public required Components spring;
    public required Components autumn;
    public required Components winter;
    public required Components rain;
    public required Components star;
    public Components summerDay = new();

    /// <summary>Summer's effect by night.</summary>
    public Components summer = new();

    /// <summary>For a place where it never snows.</summary>
    public bool b_disableWinter;

    public override bool HasAnyFrameNonCappingActiveParticles() => base.HasAnyFrameNonCappingActiveParticles()
        || spring.HasParticles || summerDay.HasParticles || summer.HasParticles || autumn.HasParticles || winter.HasParticles;

    protected override void UpdateEffects()
    {
        base.UpdateEffects();
        var drySummer = Shows(Season.Summer) && !rain.b_active;
        PlayAt(spring, Shows(Season.Spring), currentTimeOfDay != TimeOfDay.Night);
        PlayAt(summerDay, drySummer, currentTimeOfDay == TimeOfDay.Morning);
        PlayAt(summer, drySummer, currentTimeOfDay == TimeOfDay.Night);
        PlayAt(autumn, Shows(Season.Autumn), currentTimeOfDay != TimeOfDay.Night);
        winter.SetPlaying(Shows(Season.Winter) && !b_disableWinter);

        var wasRaining = rain.b_active;
        rain.SetPlaying(currentWeather == Weather.Raining && currentSeason != Season.Winter);
        PlayAt(star, !Shows(Season.Winter) && !wasRaining, currentTimeOfDay == TimeOfDay.Night);
    }

    protected override void UpdateColors()
    {
        base.UpdateColors();
        foreach (var effect in (ReadOnlySpan<Components>)[spring, summerDay, autumn, winter, rain])
            effect.Tint(sky.currentBlend);
    }

    protected override void StopAllEffects()
    {
        base.StopAllEffects();
        foreach (var effect in (ReadOnlySpan<Components>)[spring, summerDay, summer, autumn, winter, rain, star])
            effect.SetPlaying(false);
    }

    bool Shows(Season season) => b_season_active && currentSeason == season;

    // While the time is not yet known, it neither starts an effect nor stops one.
    void PlayAt(Components effect, bool allowed, bool itsTime) =>
        effect.SetPlaying(allowed && (currentTimeOfDay == TimeOfDay.Init ? effect.b_active : itsTime));
}
