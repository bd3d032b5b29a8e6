using System.Collections;

namespace Landwright.Platform.Tweening;

/// <summary>An ordered list of callbacks, some of which may run only once. It may be changed while it runs.</summary>
public sealed class CallbackList : IEnumerable<Action>
{
    (Action Call, bool Once)[] entries = [];

    public int Count => entries.Length;

    /// <summary>Adds a callback, unless it is there already.</summary>
    public void Add(Action? call) => Add(call, once: false);

    public void AddOnce(Action? call) => Add(call, once: true);

    /// <summary>Makes a callback the only one.</summary>
    public void Set(Action? call)
    {
        Clear();
        Add(call);
    }

    public void Remove(Action call) => entries = Array.FindAll(entries, entry => entry.Call != call);

    public void Clear() => entries = [];

    public void Run()
    {
        var due = entries;
        if (Array.Exists(due, static entry => entry.Once))
            entries = Array.FindAll(due, static entry => !entry.Once);
        foreach (var (call, _) in due)
            Log.Guard(call);
    }

    public IEnumerator<Action> GetEnumerator() => entries.Select(entry => entry.Call).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Add(Action? call, bool once)
    {
        if (call != null && !Array.Exists(entries, entry => entry.Call == call))
            entries = [.. entries, (call, once)];
    }
}
