namespace Landwright.Platform.Toolkit;

/// <summary>Ripples everything behind it in the draw order, as through a heat haze.</summary>
public sealed class Distortion : UIWidget
{
    /// <summary>The sway across the picture; 1 shifts it by 30 pixels.</summary>
    public float ScaleX { get; set; } = 0.1f;

    /// <summary>The sway up and down the picture.</summary>
    public float ScaleY { get; set; } = 0.1f;

    protected override void Paint(Painter painter)
    {
        if (ScaleX != 0 || ScaleY != 0)
            painter.List.AddDistortion(new Vector2(ScaleX, ScaleY) * Alpha * painter.Alpha);
    }
}
