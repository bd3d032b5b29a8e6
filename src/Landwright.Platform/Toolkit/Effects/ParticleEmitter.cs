using System.Runtime.InteropServices;

namespace Landwright.Platform.Toolkit;

/// <summary>
/// Throws out small pictures, in a burst, at a rate, or both. Each takes its values at random from the intervals.
/// </summary>
/// <example><code>
/// new ParticleEmitter("fx_spark") { Burst = 12, Speed = (120, 260), Lifetime = (0.3f, 0.6f), Gravity = new(0, -400) }
/// </code></example>
public sealed partial class ParticleEmitter : UIRendererWidget
{
    const float PrewarmStep = 0.1f;

    readonly List<Particle> particles = [];
    bool runs;
    float owed;

    /// <summary>The particles have the named sprites, at random; with none they are plain squares.</summary>
    public ParticleEmitter(params string[] spriteNames) => Pictures = [.. spriteNames.Select(Atlas.FindSprite).OfType<AtlasSprite>()];

    /// <summary>Seconds since it was played, or since its loop last began.</summary>
    public float Time { get; private set; }

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsPlaying => runs || particles.Count > 0;

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Begins again, with its burst. Particles in the air live on.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.Begin());

    /// <summary>Ends the emission. Particles in the air live on.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.runs = false);

    public override void Clear() => particles.Clear();

    /// <summary>Throws out a number of particles now.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisable()
    {
        runs = false;
        base.OnDisable();
    }

    // After the tweens, so that particles are born where the node is drawn.
    protected override void AfterUpdate()
    {
        if (IsPlaying)
            Advance(Clock.Delta);
    }

    protected override void Paint(Painter painter)
    {
        painter.Additive = Additive;
        if (InWorldSpace)
            painter.Transform = Matrix3x2.Identity;
        foreach (ref readonly var particle in Particles)
            Paint(painter, particle);
    }

    void ForEach(bool withChildren, Action<ParticleEmitter> action)
    {
        if (withChildren)
            Node.GetAllBelow<ParticleEmitter>().ForEach(action);
        else
            action(this);
    }

    void Begin()
    {
        var prewarms = Prewarms && !IsPlaying;
        (runs, Time, owed) = (true, -Delay, 0);
        for (var seconds = 0f; prewarms && seconds < Lifetime.Max; seconds += PrewarmStep)
            Advance(PrewarmStep);
    }

    void Advance(float seconds)
    {
        foreach (ref var particle in Particles)
            Move(ref particle, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (runs && seconds > 0)
            Run(seconds);
    }

    void Run(float seconds)
    {
        var begins = Time <= 0 && Time + seconds > 0;
        Time += seconds;
        if (Time > 0 && Emitting)
        {
            owed += Rate * seconds + (begins ? Burst : 0);
            Emit((int)owed);
            owed %= 1;
        }
        if (Time >= Duration)
            (runs, Time) = (Loops, Loops ? 0 : Duration);
    }

    void Move(ref Particle particle, float seconds)
    {
        particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) + Gravity * seconds;
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
    }

    Particle NewParticle()
    {
        var heading = Planar.Heading(Pick(Direction));
        var toSpace = InWorldSpace ? Node.LocalToWorld.Flatten() : Matrix3x2.Identity;
        var place = Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))) + heading * Pick(Radius);
        return new Particle
        {
            Picture = Pictures.Length > 0 ? Pictures[Scatter.Range(0, Pictures.Length)] : null,
            Position = Vector2.Transform(place, toSpace),
            Velocity = Vector2.TransformNormal(heading * Pick(Speed), toSpace),
            Color = Colors[Scatter.Range(0, Colors.Length)],
            Size = Pick(ParticleSize) * MathF.Sqrt(MathF.Abs(toSpace.GetDeterminant())),
            Angle = Pick(Angle),
            Spin = Pick(Spin),
            Lifetime = Pick(Lifetime),
            Phase = Pick((0, MathF.Tau)),
        };
    }

    static float Pick(Interval interval) => interval.Min == interval.Max ? interval.Min : interval.At(Scatter.Value);

    void Paint(Painter painter, in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var color = particle.Color * ColorOverLife.At(life) * Color;
        color.A *= Ramp(life, FadeIn) * Ramp(1 - life, FadeOut);

        var wave = particle.Phase + particle.Age * SwayFrequency * MathF.Tau;
        var follows = FacesVelocity && particle.Velocity != default;
        var up = follows ? Vector2.Normalize(particle.Velocity) : Planar.Heading(particle.Angle + 90);
        var width = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
        var across = -up.Perpendicular() * width * (Tumbles ? MathF.Cos(wave * 3) : 1);
        up *= width * Stretch * (particle.Picture is { } sprite ? sprite.Size.Y / sprite.Size.X : 1);

        var origin = particle.Position + new Vector2(Sway * MathF.Sin(wave), 0) - (across + up) / 2;
        painter.Stamp(particle.Picture, origin, across, up, color);
    }

    static float Ramp(float share, float length) => share >= length ? 1 : share / length;
}
