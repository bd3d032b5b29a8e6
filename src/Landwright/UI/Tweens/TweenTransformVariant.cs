namespace Landwright.UI;

/// <summary>A flight between two nodes along a bow. The random part of the bow is drawn once and kept for every flight.</summary>
public sealed class TweenTransformVariant : TweenTransform
{
    public float variant_x, variant_y, variant_z;

    /// <summary>A bow to the right of the flight.</summary>
    public float variant_right;

    /// <summary>The bound of the random bow on each axis.</summary>
    public float randomOffet;

    public bool isPlaying;

    /// <summary>Keeps <see cref="isPlaying"/> set at the end, for whoever waits for a trail to fade.</summary>
    public bool delayFinish;

    Vector3? randomBow;

    protected override bool Scales => false;

    public bool IsPlaying() => isPlaying;

    public void BloomTrail() => SwitchTrails(true);

    public void DisableTrail() => SwitchTrails(false);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (to == null)
            return;
        base.OnUpdate(factor, isFinished);
        if (from != null)
            Node.Position += WidestBow(to.Position - from.Position) * Bow.Weight(factor);
        if (factor > 0)
            isPlaying = factor != 1 || delayFinish;
    }

    void SwitchTrails(bool on) => Node.Get<TrailRendererController>()?.SwitchTrails(on);

    Vector3 WidestBow(Vector3 flight)
    {
        randomBow ??= new(DrawOffset(), DrawOffset(), DrawOffset());
        return new Vector3(variant_x, variant_y, variant_z) + randomBow.Value + Bow.RightOf(flight) * variant_right;
    }

    float DrawOffset() => Chance.Range(-randomOffet, randomOffet);
}
