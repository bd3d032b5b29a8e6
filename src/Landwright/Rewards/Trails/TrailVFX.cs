namespace Landwright.Rewards;

/// <summary>An effect that flies a reward to its counter, or bursts where it stands.</summary>
public sealed class TrailVFX : Component
{
    public const string EFF = "Eff";

    // After landing it stays, so that its tail can fade.
    const float Afterglow = 0.5f;

    public required UITweenerAnimation anim;
    public required TweenPositionVariant twn;
    public required Node trans_parent;
    public required ParticleEmitter[] ps;
    public Trail? trail;
    public Sprite? icon;
    public bool isPlaying;

    public float Duration() => anim.Duration(EFF);

    public void Play(Vector3 from, Vector3 to, Action? callback = null)
    {
        (twn.worldSpace, twn.from, twn.to) = (true, from, to);
        Run(from, Fly(callback));
        if (Node.Get<TrailRendererController>() is { } copies)
            StartCopies(copies);
    }

    public void PlayOnce(Vector3 at, float particleDur) => Run(at, Linger(particleDur));

    public void DisableParticle() => Array.ForEach(ps, static particles => particles.Stop());

    void Run(Vector3 start, IEnumerable<Wait> steps)
    {
        isPlaying = true;
        trans_parent.Position = start;
        Node.SetActive(true);
        trail?.Clear();
        Array.ForEach(ps, static particles => particles.Play());
        StartSteps(steps);
    }

    IEnumerable<Wait> Fly(Action? callback)
    {
        yield return Wait.Seconds(anim.Play(EFF));
        DisableParticle();
        callback?.Invoke();
        yield return Wait.For(Linger(Afterglow));
    }

    IEnumerable<Wait> Linger(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isPlaying = false;
        Node.Get<TrailRendererController>()?.SwitchTrails(false);
        Node.SetActive(false);
    }

    static void StartCopies(TrailRendererController copies)
    {
        copies.CollectTrail();
        copies.AddTrail();
        copies.SwitchTrails(true);
    }
}
