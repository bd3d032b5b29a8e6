namespace Landwright.UI;

/// <summary>A node's animations, played by name. Layouts declare them; code knows only the names.</summary>
public sealed class UITweenerAnimation : Component
{
    /// <summary>The group of declared tweens, which keeps code that begins a tween from taking them over.</summary>
    public const int OwnedGroup = 1;

    public List<UITweenerCollection> l_animations = [];

    readonly Dictionary<string, UITweenerCollection> d_animations = [];
    bool inited;

    /// <summary>Lets the content check notice an animation that was asked for and never declared.</summary>
    public static event Action<Node, string>? OnUnknownName;

    /// <summary>Declares an animation from tweens that are already on their nodes. They wait until it is played.</summary>
    public UITweenerAnimation Add(string name, params IEnumerable<UITweener> tweens)
    {
        var collection = new UITweenerCollection { s_name = name, twns = [.. tweens] };
        collection.Stop();
        collection.SetGroup(OwnedGroup);
        l_animations.Add(collection);
        inited = false;
        return this;
    }

    /// <summary>Builds the look-up by name. Call it again after changing the lists by hand.</summary>
    public void init()
    {
        inited = true;
        d_animations.Clear();
        foreach (var collection in l_animations)
        {
            if (!d_animations.TryAdd(collection.s_name, collection))
                Log.Error("Duplicated animation name: " + collection.s_name);
            collection.Cache();
        }
    }

    public UITweenerCollection? Get(string name)
    {
        if (!inited)
            init();
        return d_animations.GetValueOrDefault(name);
    }

    public bool Contains(string? name) => name != null && Get(name) != null;

    /// <summary>Plays an animation, and returns its length in seconds.</summary>
    public float Play(string name, bool forward = true, bool reset = true) => Find(name)?.Play(forward, reset) ?? 0;

    public void Play(string name, bool forward, Action? callback) => Play(name, forward, null, callback);

    /// <summary>Plays from the start and calls back at half time and at the end; for an unknown name, at once.</summary>
    public void Play(string name, bool forward, Action? middleCall, Action? callback)
    {
        if (Find(name) is { } collection)
        {
            collection.Play(forward, middleCall, callback, reset: true);
            return;
        }
        middleCall?.Invoke();
        callback?.Invoke();
    }

    public float EnableAndPlay(string name, bool forward = true, bool reset = true)
    {
        Node.SetActive(true);
        return Play(name, forward, reset);
    }

    /// <summary>Plays, and deactivates the node afterwards unless the animation has been started again.</summary>
    public float PlayAndDisable(string name, bool forward = true, bool reset = true)
    {
        var length = Play(name, forward, reset);
        Tween.Later(length + 2 * Clock.Delta, () =>
        {
            if (Get(name)?.IsPlaying() == false)
                Node.SetActive(false);
        });
        return length;
    }

    public bool IsPlaying(string name) => Get(name)?.IsPlaying() ?? false;

    public void Finish(string name, bool forward = true) => Find(name)?.Finish(forward);

    public void Stop(string name) => Find(name)?.Stop();

    public void StopAll() => l_animations.ForEach(static collection => collection.Stop());

    public float Duration(string name) => Find(name)?.Duration() ?? 0;

    /// <summary>Gives every tween of an animation the same duration.</summary>
    public void SetDurationBaches(string name, float duration) =>
        Find(name)?.twns.ForEach(tween => tween.duration = duration);

    public void Reset(string name, bool resetDelay = false)
    {
        var collection = Find(name);
        collection?.Finish(false);
        if (resetDelay)
            collection?.ResetDelay();
    }

    UITweenerCollection? Find(string name)
    {
        var collection = Get(name);
        if (collection != null)
            return collection;
        DebugLog.LogError("Animation not found: " + name);
        OnUnknownName?.Invoke(Node, name);
        return null;
    }
}
