namespace Landwright.Platform.Toolkit;

/// <summary>
/// An effect that makes its own shapes. Being a widget, it has a place in the draw order, is clipped by its panel,
/// and takes the widget's colour, alpha, blend and gamma.
/// </summary>
public abstract class UIRendererWidget : UIWidget
{
    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether it makes new shapes. Those already made live on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Colours spaced evenly over a shape's life, which multiply its own.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Removes all its shapes at once.</summary>
    public abstract void Clear();

    protected override void OnDisable() => Clear();
}
