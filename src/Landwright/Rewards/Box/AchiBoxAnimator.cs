namespace Landwright.Rewards;

/// <summary>Lets the reward box come alive for the length of a draw, then rest.</summary>
public sealed class AchiBoxAnimator : Component
{
    const float PlaySeconds = 3.04f;

    public required Component m_animator;

    bool ticking;
    float timer;

    public void Play()
    {
        m_animator.Enabled = true;
        ticking = true;
    }

    protected override void Update()
    {
        if (!ticking || (timer += Clock.Delta) < PlaySeconds)
            return;
        m_animator.Enabled = false;
        (ticking, timer) = (false, 0);
    }
}
