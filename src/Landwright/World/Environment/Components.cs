namespace Landwright.World;

/// <summary>Particle effects that start and stop together, while all of their conditions hold.</summary>
public sealed class Components(params IEnumerable<ParticleEmitter> emitters)
{
    public List<Condition> l_conditions = [];

    readonly List<ParticleEmitter> l_ps = [.. emitters];

    public bool b_active { get; private set; }

    public bool HasParticles => l_ps.Exists(static emitter => !emitter.Particles.IsEmpty);

    /// <summary>Stopping ends the emission; what is already falling falls on.</summary>
    public void SetPlaying(bool playing)
    {
        if (playing == b_active)
            return;
        b_active = playing;
        l_ps.ForEach(playing ? static emitter => emitter.Play() : static emitter => emitter.Stop());
    }

    public void Tint(Color color)
    {
        if (!b_active)
            return;
        foreach (var emitter in l_ps)
            emitter.Color = color;
    }
}
