namespace Landwright.UI;

/// <summary>Easing curves by name, for code that sets up tweens while the game runs.</summary>
public static class MyAnimationCurvePreset
{
    /// <summary>An unknown name eases in and out.</summary>
    public static Curve Get(string name) => name switch
    {
        "ease out" => Ease.Out,
        "dou" => Ease.CubicOut,
        _ => Ease.InOut,
    };
}
