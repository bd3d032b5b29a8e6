namespace Landwright.UI;

/// <summary>Rattles its node at a fixed interval, to draw the eye.</summary>
public sealed class TarvRotationShake : Component
{
    public float interval = 3;
    public float duration = 0.5f;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 strength = new(0, 0, 8);

    /// <summary>Jerks a second.</summary>
    public int vibrato = 12;

    public float randomness;

    Tween? shake;
    float nextShake;

    public void RoatationShake()
    {
        // A shake that began on top of another would take a tilted pose for its rest.
        shake?.Complete();
        shake = Node.Rattle(strength, duration, vibrato, randomness);
    }

    protected override void Update()
    {
        if (Clock.Time < nextShake)
            return;
        nextShake = Clock.Time + interval;
        RoatationShake();
    }
}
