namespace Landwright.Platform.Toolkit;

/// <summary>
/// Paints nothing in the picture: the window's margins beside it take its colours. Beside a picture that meets the
/// screen's sides, such as a bank of clouds or a haze, it carries the picture's colours on past them.
/// </summary>
public sealed class MarginFill : UIWidget, IBackdrop
{
    /// <summary>Colours spaced evenly from top to bottom, multiplied by the widget's own, which a tint may change.</summary>
    public Color[] Gradient { get; set; } = [Color.White];

    public Color ColourAt(Vector2 point) => Gradient.DownThrough(Bounds, point.Y) * Color;

    protected override void Paint(Painter painter) => painter.ExtendIntoMargins(this, Bounds);
}
