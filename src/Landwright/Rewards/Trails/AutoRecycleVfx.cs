namespace Landwright.Rewards;

/// <summary>Switches its effect off a fixed time after it was told to.</summary>
public sealed class AutoRecycleVfx : Component
{
    public float duration = 2;
    public bool startRecycle;

    float timer;

    public void Recycle() => (startRecycle, timer) = (true, 0);

    public void ForceRecycle()
    {
        startRecycle = false;
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (startRecycle && (timer += Clock.Delta) >= duration)
            ForceRecycle();
    }
}
