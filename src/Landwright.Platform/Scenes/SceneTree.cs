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
    static readonly Dictionary<string, Func<Node>> Scenes = [];
    static readonly Queue<(string Name, LoadMode Mode)> Requests = [];
    static readonly HashSet<Node> KeptAlive = [];

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<LoadedScene>? SceneLoaded;

    public static Node Root { get; } = Node.NewRoot();

    public static IReadOnlyCollection<string> SceneNames => Scenes.Keys;

    /// <summary>Gives a name to a scene: a function that builds its nodes.</summary>
    public static void Define(string name, Func<Node> build) => Scenes[name] = build;

    /// <summary>Builds a scene's nodes outside the tree, where they sleep.</summary>
    public static Node Build(string name) => Scenes[name]();

    /// <summary>Loads a scene at the beginning of the next frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Single) => Requests.Enqueue((name, mode));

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

    internal static void Clear()
    {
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
        var scene = new LoadedScene(name, mode, Root.AddChild(build()));
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Log.Guard(scene, listener);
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
}
