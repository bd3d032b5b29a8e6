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

    // The pool that it came from, where a burst that was carried away returns.
    Node? home;

    public float Duration() => anim.Duration(EFF);

    public bool IsPlaying() => isPlaying;

    public void Play(Vector3 from, Vector3 to, Action? callback)
    {
        (twn.worldSpace, twn.from, twn.to) = (true, from, to);
        Run(from, Fly(callback));
        if (Node.Get<TrailRendererController>() is { } copies)
            StartCopies(copies);
    }

    /// <summary>A burst where it stands. It leaves the effect free, so a pool may hand it out again while it bursts.</summary>
    public void PlayOnce(Vector3 at, float particleDur) => Burst(at, Linger(particleDur));

    /// <summary>
    /// A burst that may be carried by what it celebrates: <paramref name="preCallBack"/> runs first, to put it there, and
    /// at the end it returns to its pool and to the world's space.
    /// </summary>
    public void PlayOnceWithOutTrail(Vector3 at, float dur, Action? preCallBack = null)
    {
        home ??= Node.Parent;
        preCallBack?.Invoke();
        Burst(at, ComeHome(dur));
    }

    /// <summary>Whether the particles move in the world, or with the effect.</summary>
    public void TurnSimulateSpace(bool isWorld) => Array.ForEach(ps, particles => particles.InWorldSpace = isWorld);

    public void DisableParticle() => Array.ForEach(ps, static particles => particles.Stop());

    /// <summary>Shows or hides its first particles.</summary>
    public void Active(bool active) => ps.FirstOrDefault()?.Node.SetActive(active);

    /// <summary>The trails below it that are on now.</summary>
    public List<Trail> GetTrailRenderers() => [.. Node.GetAllBelow<Trail>().Where(trail => trail.IsRunning)];

    public static void EnableTrails(List<Trail>? trails) => trails?.ForEach(static trail => trail.Emitting = true);

    public static void DisableTrails(List<Trail>? trails) => trails?.ForEach(static trail => trail.Emitting = false);

    /// <summary>A flight with its one trail that nothing waits for: the effect is not marked busy.</summary>
    public void Play(Vector3 from, Vector3 to) => StartSteps(Simple(from, to));

    /// <summary>The first half of a flight that a caller runs in its own order, staying a while before its particles stop.</summary>
    public IEnumerable<Wait> SeqStart(Vector3 from, Vector3 to, float addedDelay)
    {
        (twn.worldSpace, twn.from, twn.to) = (true, from, to);
        yield return Wait.For(Launch());
        if (addedDelay > 0)
            yield return Wait.Seconds(addedDelay);
        DisableParticle();
    }

    /// <summary>The second half: the trail fades, and the effect comes back to its place.</summary>
    public IEnumerable<Wait> SeqEnd()
    {
        yield return Wait.Seconds(TrailTime() + 0.3f);
        trans_parent.LocalPosition = Vector3.Zero;
        trail?.Emitting = false;
    }

    IEnumerable<Wait> Simple(Vector3 from, Vector3 to)
    {
        (twn.worldSpace, twn.from, twn.to) = (true, from, to);
        trans_parent.Position = from;
        yield return Wait.For(Launch());
        DisableParticle();
        yield return Wait.Seconds(TrailTime());
        trail?.Emitting = false;
    }

    IEnumerable<Wait> Launch()
    {
        Array.ForEach(ps, static particles => particles.Play());
        trail?.Emitting = true;
        yield return Wait.Seconds(anim.Play(EFF));
    }

    float TrailTime() => trail?.Lifetime ?? ps.FirstOrDefault()?.Time ?? 0;

    void Run(Vector3 start, IEnumerable<Wait> steps)
    {
        isPlaying = true;
        Burst(start, steps);
    }

    void Burst(Vector3 start, IEnumerable<Wait> steps)
    {
        trans_parent.Position = start;
        Node.SetActive(true);
        trail?.Clear();
        Array.ForEach(ps, static particles => particles.Play());
        StartSteps(steps);
    }

    IEnumerable<Wait> ComeHome(float seconds)
    {
        yield return Wait.Seconds(seconds);
        TurnSimulateSpace(true);
        if (home != null)
            Node.SetParent(home);
        Node.LocalPosition = Vector3.Zero;
        Node.SetActive(false);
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
