namespace Landwright.UI;

/// <summary>Bakes a gradient of any number of colours into a radial gradient widget, when asked to.</summary>
public sealed class UIGradientTexture : Component
{
    public required RadialGradient tex;

    /// <summary>Spaced evenly, from the centre outwards.</summary>
    public required Color[] gradient;

    /// <summary>The number of colours baked.</summary>
    public int i_size = 32;

    /// <summary>From the middle, with ±0.5 at the edges. It may lie beyond them.</summary>
    public Vector2 center;

    Color[] _colors = [];

    public void Init() => tex.Gradient = _colors = new Color[i_size];

    public void SetCenter(Vector2 value) => center = value;

    public void Apply()
    {
        if (tex.Gradient != _colors || _colors.Length != i_size)
            Init();
        for (var i = 0; i < i_size; i++)
            _colors[i] = gradient.At((float)i / i_size);
        tex.Centre = center;
    }

    protected override void OnCreate() => Init();
}
