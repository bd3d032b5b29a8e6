/*
 * Shows one country's gift effects and announces its prosperity. Two switches decide whether an
 * effect is started here: its own isAllowed, set by kind through allowEffects, and _effectOn,
 * which follows the camera's distant view. Each path checks the other switch, so they may change
 * in either order.
 */
namespace Landwright.World;

/// <summary>A country on the globe: how it prospers, and the gifts that rise from it while it is seen from afar.</summary>
public sealed class GeoPoint : Component
{
    public required string ID;

    /// <summary>How much the camera takes in when it is close.</summary>
    public float size = 1;
    public List<GeoEffect> effects = [];

    /// <summary>
    /// Starts true to agree with the camera's isDistantView, since the camera's event comes only
    /// when the view changes.
    /// </summary>
    bool _effectOn = true;

    public static event Action<GeoPoint, float>? OnProsperityUpdated;

    /// <summary>From 0 to 1.</summary>
    public float prosperity { get; private set; } = 0.5f;

    public void playEffects()
    {
        _effectOn = true;
        effects.ForEach(static effect => effect.play());
    }

    public void hideEffects()
    {
        _effectOn = false;
        effects.ForEach(static effect => effect.stop());
    }

    /// <summary>
    /// Searches types afresh for each effect, so pass a sequence that can be enumerated repeatedly.
    /// </summary>
    public void allowEffects(IEnumerable<GeoEffectType> types, bool allow)
    {
        foreach (var effect in effects.Where(effect => types.Contains(effect.Type)))
        {
            effect.isAllowed = allow;
            if (!allow)
                effect.stop();
            else if (_effectOn)
                effect.play();
        }
    }

    public void setEffectPower(GeoEffectType type, float power) => effects.Find(effect => effect.Type == type)?.setPower(power);

    public void setProsperity(float value)
    {
        if (value is < 0 or > 1)
        {
            Log.Info("! Prosperity must be between 0 & 1");
            return;
        }
        prosperity = value;
        // Raised even when the value is unchanged, and every enabled PortPoint then redraws its
        // timetable.
        OnProsperityUpdated?.Invoke(this, value);
    }

    protected override void OnEnable() => GeoCamController.OnGeoCamSwitchDistantView += onGeoCamSwitchDistantView;

    protected override void OnDisable() => GeoCamController.OnGeoCamSwitchDistantView -= onGeoCamSwitchDistantView;

    void onGeoCamSwitchDistantView(bool distant)
    {
        if (distant)
            playEffects();
        else
            hideEffects();
    }
}
