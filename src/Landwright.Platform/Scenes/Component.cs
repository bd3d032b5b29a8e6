namespace Landwright.Platform.Scenes;

/// <summary>
/// A behaviour on a <see cref="Scenes.Node"/>. Nothing is called on it until its node is active in the
/// tree, so a layout can build a whole branch and set every reference before any of it wakes.
/// </summary>
public abstract class Component
{
    List<Steps>? running;
    bool created;
    bool started;

    /// <summary>The node that it was added to.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component is still created, but gets no frames.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Node?.InvalidateLayout();
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>
    /// Sets a property that the layouts on and above its node measure, and tells them when it changes, as a setter's
    /// <c>set => Measured(ref field, value);</c>.
    /// </summary>
    protected void Measured<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            MeasuredChanged();
        field = value;
    }

    // A widget tells them that its size may have changed; any other component, that its node has.
    private protected virtual void MeasuredChanged() => Node?.InvalidateLayout();

    /// <summary>Whether it is enabled, created and on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int UpdateSlot = -1;
    internal int AfterUpdateSlot = -1;

    // Set by the kinds of component that the walks ordering the tree for drawing and pointing look for, so that a walk
    // over every node each frame asks no component of its type.
    internal ComponentRole Role;

    /// <summary>Once, when the node is first active in the tree. A whole branch is created before any of it is enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>At once, each time it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first <see cref="Update"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    /// <summary>Every frame, after all updates, step sequences and tweens.</summary>
    protected virtual void AfterUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    /// <summary>Just before its node becomes active or inactive in the tree, whether or not it is enabled.</summary>
    internal virtual void ActivityChanging() { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>
    /// Runs a step sequence up to its first wait, and resumes it in later frames. It ends when the node is
    /// deactivated or the component destroyed; on an inactive node it never begins.
    /// </summary>
    public Steps StartSteps(IEnumerable<Wait> sequence)
    {
        var steps = new Steps(Node, sequence);
        if (IsDestroyed || !Node.ActiveInTree)
        {
            steps.Stop();
            return steps;
        }
        running ??= [];
        running.RemoveAll(static other => other.IsDone);
        running.Add(steps);
        steps.Begin();
        return steps;
    }

    public void StopAllSteps()
    {
        if (running == null)
            return;
        foreach (var steps in running)
            steps.Stop();
        running.Clear();
    }

    /// <summary>Takes the component off its node at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        TearDown();
        Node.Forget(this);
    }

    internal bool IsCreated => created;

    internal bool IsStarted => started;

    internal void RaiseUpdate() => Update();

    internal void RaiseAfterUpdate() => AfterUpdate();

    internal void RaisePause(bool paused) => OnAppPause(paused);

    internal void RaiseFocus(bool focused) => OnAppFocus(focused);

    internal void RaiseQuit() => OnAppQuit();

    internal void CreateIfDue()
    {
        if (created || IsDestroyed || !Node.ActiveInTree)
            return;
        created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void StartIfDue()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void SyncRunning()
    {
        var due = created && Enabled && !IsDestroyed && Node.ActiveInTree;
        if (due == IsRunning)
            return;
        IsRunning = due;
        if (due)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Lifecycle.Delist(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        StopAllSteps();
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
    }
}

/// <summary>The kinds of component that the draw order looks for on each node.</summary>
enum ComponentRole : byte
{
    Other,
    Panel,
    Widget,
    HitArea,
}
