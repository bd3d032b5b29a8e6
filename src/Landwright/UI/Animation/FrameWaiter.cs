namespace Landwright.UI;

/// <summary>Waits on behalf of static code, which has no component of its own to run a step sequence.</summary>
sealed class FrameWaiter : Singleton<FrameWaiter>
{
    public static void Run(Wait wait, Action then)
    {
        if (!Exists)
            SceneTree.KeepAlive(new Node(nameof(FrameWaiter)).Add(new FrameWaiter()));
        Instance.StartSteps(Sequence(wait, then));
    }

    static IEnumerable<Wait> Sequence(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
