namespace Landwright.Platform.Toolkit;

/// <summary>A rectangle of one colour, or of a vertical gradient. It needs no texture.</summary>
public sealed class ColorBlock : UIWidget, IBackdrop
{
    /// <summary>Colours spaced evenly from top to bottom, multiplied by the widget's own. They may be changed in place.</summary>
    public Color[] Gradient { get; set; } = [Color.White];

    /// <summary>Whether it covers the whole screen as a veil, which then also lies over the window's margins.</summary>
    public bool VeilsMargins { get; set; }

    /// <summary>Whether, as a backdrop that meets the picture's sides, it runs on into the window's margins beside it.</summary>
    public bool RunsIntoMargins { get; set; }

    public Color ColourAt(Vector2 point) => Gradient.DownThrough(Bounds, point.Y) * Color;

    protected override void Paint(Painter painter)
    {
        if (VeilsMargins)
            painter.VeilMargins(Gradient[0] * Color);
        var area = Bounds;
        if (RunsIntoMargins)
            painter.ExtendIntoMargins(this, area);
        var bands = Math.Max(1, Gradient.Length - 1);
        for (var i = 0; i < bands; i++)
        {
            var band = Rect.Between(area.At(new(0, 1 - (i + 1f) / bands)), area.At(new(1, 1 - (float)i / bands)));
            painter.Fill(band, Gradient[Math.Min(i + 1, Gradient.Length - 1)] * Color, Gradient[i] * Color);
        }
    }
}
