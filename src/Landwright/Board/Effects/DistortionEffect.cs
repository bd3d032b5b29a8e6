namespace Landwright.Board;

/// <summary>Ripples all that is drawn behind its node, as through a heat haze.</summary>
public sealed class DistortionEffect : Component
{
    public float scale_x = 0.1f;
    public float scale_y = 0.1f;

    Distortion? s_material;

    /// <summary>The ripple itself, made when first needed and dropped as soon as the effect is switched off.</summary>
    public Distortion material => s_material ??= Node.Add(new Distortion());

    protected override void AfterUpdate() => (material.ScaleX, material.ScaleY) = (scale_x, scale_y);

    protected override void OnDisable()
    {
        s_material?.DestroyNow();
        s_material = null;
    }
}
