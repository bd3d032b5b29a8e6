namespace Landwright.Platform.Toolkit;

public sealed partial class ParticleEmitter
{
    public AtlasSprite[] Pictures { get; set; }

    /// <summary>Each particle has one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles thrown out as it begins, and at each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 300;

    /// <summary>Seconds from being played to beginning.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of emission, or of one loop.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Begins as if it had long been running.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Whether particles stay behind when the node moves. Changing it removes those in the air.</summary>
    public bool InWorldSpace
    {
        get;
        set
        {
            if (field != value)
                Clear();
            field = value;
        }
    }

    /// <summary>The size of the rectangle, round the node, in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Interval Radius { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Interval Direction { get; set; } = (0, 360);

    public Interval Speed { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How fast speed dies away: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    public Interval Lifetime { get; set; } = 1;

    /// <summary>The width of a particle.</summary>
    public Interval ParticleSize { get; set; } = 16;

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor on the height.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Turns the top of each particle the way it is going, instead of by its angle.</summary>
    public bool FacesVelocity { get; set; }

    /// <summary>How far particles swing from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Swings a second.</summary>
    public float SwayFrequency { get; set; } = 0.5f;

    /// <summary>Turns particles edge-on and back, like falling paper.</summary>
    public bool Tumbles { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.3f;
}
