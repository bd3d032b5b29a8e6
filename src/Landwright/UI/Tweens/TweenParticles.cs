namespace Landwright.UI;

/// <summary>Starts and stops its node's particles in step with the other tweens of an animation.</summary>
public sealed class TweenParticles : UITweener
{
    public bool b_stopBeforeStart = true;
    public bool b_playAfterDelay = true;
    public bool b_stopAfterFinish;

    /// <summary>Seconds added to the particles' own duration, which is otherwise the tween's.</summary>
    public float f_useParticleAddedDuration;

    ParticleEmitter? m_PS;
    bool m_wasStarted;

    public static event Action<ParticleEmitter>? OnPlay;
    public static event Action<ParticleEmitter>? OnStop;

    /// <summary>Whether its length is that of the particles even before it has first been sampled.</summary>
    public bool b_useParticleDuration_NonLoop { get; init; }

    public ParticleEmitter? cachedPS
    {
        get
        {
            if (m_PS == null && (m_PS = Node.Get<ParticleEmitter>()) != null)
                CacheDuration();
            return m_PS;
        }
    }

    public override float totalDuration
    {
        get
        {
            if (b_useParticleDuration_NonLoop && cachedPS != null)
                CacheDuration();
            return base.totalDuration;
        }
    }

    public void CacheDuration()
    {
        var finite = Node.GetAllBelow<ParticleEmitter>(includeInactive: true).Where(emitter => !emitter.Loops);
        duration = finite.Select(emitter => emitter.Duration).DefaultIfEmpty().Max() + f_useParticleAddedDuration;
    }

    public void _Play()
    {
        if (cachedPS is not { } particles)
            return;
        particles.Emitting = true;
        OnPlay?.Invoke(particles);
        particles.Play();
    }

    public void _Stop()
    {
        if (cachedPS is not { } particles)
            return;
        OnStop?.Invoke(particles);
        particles.Stop();
    }

    public void _StopEmission() => cachedPS?.Emitting = false;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (HasStarted && !m_wasStarted && IsForward && b_playAfterDelay)
            _Play();
        if (tweenFactor == 1 && b_stopAfterFinish || !HasStarted && tweenFactor == 0 && b_stopBeforeStart)
            _Stop();
        m_wasStarted = HasStarted;
    }
}
