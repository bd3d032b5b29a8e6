namespace Landwright.Platform.Toolkit;

/// <summary>The way in which a picture appears as its <see cref="PictureWidget.FillAmount"/> grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    Anticlockwise,
}

/// <summary>How a picture that lies along the picture's edge runs on into a wide or tall window's margins.</summary>
public enum IntoMargins
{
    /// <summary>It ends at the picture's edge.</summary>
    No,

    /// <summary>As far as it reaches itself, as a sun's rays larger than the screen.</summary>
    Itself,

    /// <summary>Repeated side by side out to the window's sides, each copy mirrored, as a skyline or a bank of clouds.</summary>
    Mirrored,
}

/// <summary>
/// A widget that shows a picture: stretched, sliced if the picture has a border, tiled or fitted inside; whole or in part.
/// Given only a width or only a height, an unsliced picture keeps its proportions.
/// </summary>
public abstract class PictureWidget : UIWidget
{
    /// <summary>Fits the picture inside the rectangle, centred and undistorted.</summary>
    public bool KeepsAspect { get; set => Measured(ref field, value); }

    /// <summary>Repeats the picture at its natural size, from the bottom left.</summary>
    public bool Tiled { get; set => Measured(ref field, value); }

    /// <summary>Scales a sliced picture's border, and a tiled picture's tiles.</summary>
    public float DetailScale { get; set; } = 1;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether, lying along the picture's edge, it runs on into a wide or tall window's margins, and how.</summary>
    public IntoMargins RunsIntoMargins { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>The share that shows, from 0 to 1. A sliced picture that fills in a line keeps both its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected abstract AtlasSprite? Shown { get; }

    protected override Vector2 NaturalSize => Shown?.Size switch
    {
        null => default,
        { } size when IsSliced || Tiled => size,
        { } size => size * (GivenWidth / size.X ?? GivenHeight / size.Y ?? 1),
    };

    protected override Vector2 NaturalPivot => KeepsAspect || Shown == null ? Pivots.Centre : Shown.Pivot;

    bool IsSliced => Shown != null && Shown.Border != default && !KeepsAspect && !Tiled;

    protected override void Paint(Painter painter)
    {
        var area = Bounds;
        if (Shown is not { } picture || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (KeepsAspect)
            area = Rect.Around(area.Centre, picture.Size * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y));
        // Its pieces all lie within the area, whichever way it is flipped.
        if (RunsIntoMargins == IntoMargins.No && painter.Misses(area))
            return;

        painter.Additive = Additive;
        if (FlipX || FlipY)
            painter.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, area.Centre) * painter.Transform;

        var fill = new FillMask(area, FillDirection, FillAmount);
        if (IsSliced && !fill.IsRadial)
            (area, fill) = (fill.FilledArea, fill with { Amount = 1 });

        if (RunsIntoMargins != IntoMargins.No)
            painter.BeginIntoMargins(area, RunsIntoMargins == IntoMargins.Mirrored);
        var brush = new PictureBrush(painter, picture, Color, fill);
        if (Tiled)
            brush.Tile(area, DetailScale);
        else if (IsSliced)
            brush.Slice(area, DetailScale);
        else
            brush.Stretch(area);
        painter.EndIntoMargins();
    }
}
