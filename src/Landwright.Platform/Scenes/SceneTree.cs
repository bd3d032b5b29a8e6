using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Landwright.Platform.Scenes;

public enum LoadMode
{
    /// <summary>Replaces everything that is not kept alive.</summary>
    Single,
    Additive,
}

public sealed record LoadedScene(string Name, LoadMode Mode, Node Root);

/// <summary>The tree of all live nodes, and the loading of scenes into it.</summary>
public static class SceneTree
{
    // A frame that has taken this long of its own begins no more of a scene built ahead: the rest of its time is the
    // picture's, and the display's pace leaves the frames of a launch, each a step of the services, most of theirs idle.
    const double AheadWithinMilliseconds = 10;

    static readonly Dictionary<string, Func<IEnumerable<Node>>> Scenes = [];
    static readonly Queue<(string Name, LoadMode Mode)> Requests = [];
    static readonly HashSet<Node> KeptAlive = [];
    static readonly List<BuildAhead> Ahead = [];

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<LoadedScene>? SceneLoaded;

    public static Node Root { get; } = Node.NewRoot();

    public static IReadOnlyCollection<string> SceneNames => Scenes.Keys;

    /// <summary>Gives a name to a scene: a function that builds its nodes.</summary>
    public static void Define(string name, Func<Node> build) => Scenes[name] = () => InOneStep(build);

    /// <summary>
    /// Gives a name to a scene that is built in steps, so that it can be built ahead a step at a time (see
    /// <see cref="Prepare"/>): each step adds to the scene's root and yields it, and the last yields it whole.
    /// </summary>
    public static void DefineInSteps(string name, Func<IEnumerable<Node>> steps) => Scenes[name] = steps;

    /// <summary>Builds a scene's nodes outside the tree, where they sleep.</summary>
    public static Node Build(string name) => new BuildAhead(name, Scenes[name]()).Finish();

    /// <summary>Loads a scene at the beginning of the next frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Single) => Requests.Enqueue((name, mode));

    /// <summary>
    /// Begins to build a scene that is to be loaded later, a step at a time at the end of the frames that have time
    /// left; its load takes the nodes built so far and builds the rest. A scene is built the same either way: its
    /// nodes sleep outside the tree until it is loaded, and its steps read nothing that the frames between them change.
    /// </summary>
    public static void Prepare(string name)
    {
        if (Scenes.TryGetValue(name, out var steps) && !Ahead.Exists(build => build.Name == name))
            Ahead.Add(new BuildAhead(name, steps()));
    }

    /// <summary>Lifts a node to the top of the tree, where it outlives its scene.</summary>
    public static void KeepAlive(Node node)
    {
        node.SetParent(Root, stayInPlace: true);
        KeptAlive.Add(node);
    }

    /// <summary>The first active node with a tag.</summary>
    public static Node? FindTagged(string tag) => Root.SelfAndDescendants().FirstOrDefault(node => node.Tag == tag);

    public static void RaisePause(bool paused) => Broadcast(component => component.RaisePause(paused));

    public static void RaiseFocus(bool focused) => Broadcast(component => component.RaiseFocus(focused));

    public static void RaiseQuit() => Broadcast(component => component.RaiseQuit());

    internal static void LoadRequestedScenes()
    {
        for (var due = Requests.Count; due > 0; due--)
            Log.Guard(Requests.Dequeue(), static request => LoadNow(request.Name, request.Mode));
    }

    /// <summary>Takes steps of the scenes being built ahead while the frame begun at <paramref name="frameBegan"/> has time.</summary>
    internal static void BuildAheadInFrame(long frameBegan)
    {
        while (Ahead.Count > 0 && Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds < AheadWithinMilliseconds)
        {
            if (!Ahead[0].Step())
                Ahead.RemoveAt(0);
        }
    }

    internal static void Clear()
    {
        foreach (var build in Ahead)
            build.Dispose();
        Ahead.Clear();
        KeptAlive.Clear();
        Unload();
        Lifecycle.DestroyDoomed();
        Requests.Clear();
        SceneLoaded = null;
    }

    static void LoadNow(string name, LoadMode mode)
    {
        if (!Scenes.TryGetValue(name, out var build))
        {
            Log.Fault($"There is no scene named {name}.");
            return;
        }
        if (mode == LoadMode.Single)
            Unload();
        var ahead = Ahead.FindIndex(each => each.Name == name);
        var started = ahead < 0 ? new BuildAhead(name, build()) : Ahead[ahead];
        if (ahead >= 0)
            Ahead.RemoveAt(ahead);
        var scene = new LoadedScene(name, mode, Root.AddChild(started.Finish()));
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Log.Guard(scene, listener);
    }

    static IEnumerable<Node> InOneStep(Func<Node> build)
    {
        yield return build();
    }

    static void Unload()
    {
        KeptAlive.RemoveWhere(node => node.IsDestroyed);
        foreach (var node in Root.Children.Except(KeptAlive).ToArray())
            node.DestroyNow();
    }

    static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Root.GetAllBelow<Component>())
        {
            if (component.IsCreated && !component.IsDestroyed)
                Log.Guard(component, hook);
        }
    }

    /// <summary>A scene's steps, taken so far; a step that failed fails its load, where the fault is told.</summary>
    sealed class BuildAhead(string name, IEnumerable<Node> steps) : IDisposable
    {
        readonly IEnumerator<Node> steps = steps.GetEnumerator();
        Node? root;
        ExceptionDispatchInfo? failure;
        bool done;

        public string Name => name;

        /// <summary>Takes the next step; false once there are none left or one has failed.</summary>
        public bool Step()
        {
            if (done)
                return false;
            try
            {
                done = !steps.MoveNext();
                if (!done)
                    root = steps.Current;
            }
            catch (Exception exception)
            {
                (failure, done) = (ExceptionDispatchInfo.Capture(exception), true);
            }
            return !done;
        }

        public Node Finish()
        {
            while (Step())
            {
            }
            failure?.Throw();
            Dispose();
            return root ?? throw new InvalidOperationException($"The scene {name} was built of no node.");
        }

        public void Dispose() => steps.Dispose();
    }
}
