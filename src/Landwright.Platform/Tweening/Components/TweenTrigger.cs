namespace Landwright.Platform.Tweening;

/// <summary>Plays all tweens of one group on a node, and reports when the last has finished.</summary>
public sealed class TweenTrigger : Component
{
    /// <summary>Its own node when not set.</summary>
    public Node? Target;
    public bool IncludeChildren;
    public int Group;
    public CallbackList Finished = [];

    int unfinished;

    public List<UITweener> FindTweens()
    {
        var node = Target ?? Node;
        var found = IncludeChildren ? node.GetAllBelow<UITweener>(includeInactive: true) : node.Components.OfType<UITweener>();
        return [.. found.Where(tween => tween.tweenGroup == Group)];
    }

    /// <summary>Activates the target and replays its tweens.</summary>
    public void Play(bool forward)
    {
        (Target ?? Node).SetActive(true);
        var tweens = FindTweens();
        unfinished = tweens.Count;
        if (unfinished == 0)
            Finished.Run();
        foreach (var tween in tweens)
        {
            tween.AddOnFinishedOneShot(CountFinished);
            tween.Replay(forward);
        }
    }

    void CountFinished()
    {
        if (--unfinished == 0)
            Finished.Run();
    }
}
