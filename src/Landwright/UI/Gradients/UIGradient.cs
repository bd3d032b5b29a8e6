namespace Landwright.UI;

/// <summary>Keeps a radial gradient widget showing up to five colours about a centre.</summary>
public sealed class UIGradient : Component
{
    const int MostColors = 5;

    public required RadialGradient tex;

    /// <summary>Spaced evenly, from the centre outwards.</summary>
    public required Color[] gradient;

    /// <summary>From the middle, with ±0.5 at the edges. It may lie beyond them.</summary>
    public Vector2 center;

    protected override void Update()
    {
        var shown = gradient.AsSpan(0, Math.Min(gradient.Length, MostColors));
        if (!shown.SequenceEqual(tex.Gradient))
            tex.Gradient = shown.ToArray();
        tex.Centre = center;
    }
}
