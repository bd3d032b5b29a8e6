/*
 * Keeps the running components in one list per frame hook, so that a frame visits only those that
 * override it. Component.SyncRunning enlists a component as it begins to run and delists it as it
 * stops; the component itself holds its slot in each list. Each pass first starts newcomers, then
 * closes gaps, then calls the hook on those that Modal admits. Destruction asked for through Doom
 * waits in a queue until DestroyDoomed drains it.
 */
using System.Reflection;

namespace Landwright.Platform.Scenes;

/// <summary>Calls the per-frame hooks of running components, in the order in which they were enabled.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, (bool Update, bool AfterUpdate)> Hooks = [];
    static readonly List<Component> Unstarted = [];
    static readonly List<Component?> Updating = [];
    static readonly List<Component?> AfterUpdating = [];
    static readonly Queue<object> Doomed = [];

    // Slots left empty by components that stopped, which the next pass over each list closes up; most frames have none.
    static int updatingGaps, afterUpdatingGaps;

    delegate ref int SlotOf(Component component);

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
            Unstarted.Add(component);
        var hooks = HooksOf(component.GetType());
        if (hooks.Update)
            Append(Updating, component, out component.UpdateSlot);
        if (hooks.AfterUpdate)
            Append(AfterUpdating, component, out component.AfterUpdateSlot);
    }

    public static void Delist(Component component)
    {
        Vacate(Updating, ref component.UpdateSlot, ref updatingGaps);
        Vacate(AfterUpdating, ref component.AfterUpdateSlot, ref afterUpdatingGaps);
    }

    public static void Update() => Run(Updating, ref updatingGaps, static c => ref c.UpdateSlot, static c => c.RaiseUpdate());

    public static void AfterUpdate() =>
        Run(AfterUpdating, ref afterUpdatingGaps, static c => ref c.AfterUpdateSlot, static c => c.RaiseAfterUpdate());

    /// <summary>Starts every component that was enabled since the last call.</summary>
    public static void StartNewcomers()
    {
        // Counts by index because OnStart may enable further components, which join the end and
        // are started in this same loop.
        for (var i = 0; i < Unstarted.Count; i++)
        {
            if (Modal.Admits(Unstarted[i].Node))
                Unstarted[i].StartIfDue();
        }
        // One that Modal held back stays queued while it runs; one that stopped is queued again by
        // its next Enlist.
        Unstarted.RemoveAll(static component => component.IsStarted || !component.IsRunning);
    }

    public static void Doom(object nodeOrComponent) => Doomed.Enqueue(nodeOrComponent);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var next))
        {
            (next as Node)?.DestroyNow();
            (next as Component)?.DestroyNow();
        }
    }

    static void Run(List<Component?> list, ref int gaps, SlotOf slotOf, Action<Component> hook)
    {
        StartNewcomers();
        if (gaps > 0)
        {
            CloseGaps(list, slotOf);
            gaps = 0;
        }
        // Whatever is enabled during the pass lies beyond this count, and waits for the next frame.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component && Modal.Admits(component.Node))
                Log.Guard(component, hook);
        }
    }

    /// <summary>
    /// Moves components down in order and rewrites their slots: from [A, null, C], C goes from slot
    /// 2 to 1 and the list shrinks to two.
    /// </summary>
    static void CloseGaps(List<Component?> list, SlotOf slotOf)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            slotOf(component) = kept;
            list[kept++] = component;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static void Append(List<Component?> list, Component component, out int slot)
    {
        slot = list.Count;
        list.Add(component);
    }

    /// <summary>
    /// Leaves a null instead of removing, so a hook can stop components during a pass without
    /// shifting the others' slots. A slot of -1 means not listed, so a second call adds no gap.
    /// </summary>
    static void Vacate(List<Component?> list, ref int slot, ref int gaps)
    {
        if (slot >= 0)
        {
            list[slot] = null;
            gaps++;
        }
        slot = -1;
    }

    static (bool Update, bool AfterUpdate) HooksOf(Type type)
    {
        if (!Hooks.TryGetValue(type, out var hooks))
            Hooks[type] = hooks = (Overrides(type, nameof(Update)), Overrides(type, nameof(AfterUpdate)));
        return hooks;
    }

    /// <summary>
    /// Reflection finds the most derived version, so a hook nobody overrides is declared by
    /// Component itself. The names come from this class's own methods and must match Component's.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])!.DeclaringType != typeof(Component);
}
