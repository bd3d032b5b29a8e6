namespace Landwright.World;

/// <summary>Little gifts of one kind that rise from a country on the globe.</summary>
public sealed class GeoEffect(GeoEffectType type, ParticleEmitter particle)
{
    public float rate_min = 0.25f;
    public float rate_max = 2;

    public GeoEffectType Type => type;

    public bool isAllowed { get; set; }

    public void setPower(float power) => particle.Rate = Maths.Lerp(rate_min, rate_max, power);

    public void play()
    {
        if (isAllowed)
            particle.Play();
    }

    public void stop() => particle.Stop();
}
