namespace Landwright.Platform.Toolkit;

/// <summary>
/// Paints nothing in the picture: the window's margins beside it take its colour. Under a picture that meets the
/// screen's sides, such as a bank of clouds, it carries the picture's colour on past them.
/// </summary>
public sealed class MarginFill : UIWidget, IBackdrop
{
    /// <summary>Multiplied by the widget's own colour, which a tint may change.</summary>
    public Color Fill { get; set; } = Color.White;

    public Color ColourAt(Vector2 point) => Fill * Color;

    protected override void Paint(Painter painter) => painter.ExtendIntoMargins(this, Bounds);
}
