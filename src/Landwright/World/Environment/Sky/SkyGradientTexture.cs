namespace Landwright.World;

/// <summary>Draws the sky as a gradient around a moving centre, in colours that run through the day.</summary>
public sealed class SkyGradientTexture : SkyAnimationTexture
{
    public required RadialGradient widget;

    /// <summary>One gradient a keyframe, each with as many colours as the widget's; the last repeats the first.</summary>
    public required List<Color[]> gradients;

    public override void Apply(float current, Vector2 center)
    {
        this.current = current;
        widget.Centre = center;
        var position = current % 1 * (gradients.Count - 1);
        var (before, after) = (gradients[(int)position], gradients[(int)position + 1]);
        for (var i = 0; i < widget.Gradient.Length; i++)
            widget.Gradient[i] = Color.Lerp(before[i], after[i], position % 1);
    }
}
