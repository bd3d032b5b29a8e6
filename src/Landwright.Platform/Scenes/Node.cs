using System.Diagnostics.CodeAnalysis;

namespace Landwright.Platform.Scenes;

/// <summary>
/// A named place in the scene tree, with a transform, components and ordered children.
/// A new node is asleep until it is put under a node that is in the tree.
/// </summary>
public sealed partial class Node
{
    // One stack for all activations in progress, since a hook may activate other nodes.
    static readonly List<Component> Changed = [];

    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name = "", params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children)
            AddChild(child);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The children and components as they stand, for a walk of the whole tree that changes neither.</summary>
    internal ReadOnlySpan<Node> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    /// <inheritdoc cref="ChildSpan"/>
    internal ReadOnlySpan<Component> ComponentSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(components);

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in the tree, and it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Whether it will be destroyed at the end of the frame. Layouts already leave it out.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises whenever any node is moved to another parent or place among its siblings, or changes activity.</summary>
    public static int StructureVersion { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            StructureVersion++;
            Parent.InvalidateLayout();
        }
    }

    /// <summary>Lets a layout use a component wherever it would use its node.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    internal static Node NewRoot() => new("") { ActiveInTree = true };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        InvalidateLayout();
        RefreshActivity();
    }

    /// <summary>Adds a component, which wakes at once if this node is active in the tree.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null)
            throw new InvalidOperationException($"This {typeof(T).Name} is already on {component.Node.Path}.");
        component.Node = this;
        components.Add(component);
        InvalidateLayout();
        component.CreateIfDue();
        component.SyncRunning();
        return component;
    }

    /// <summary>Makes a node the last child of this one, keeping its local transform.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children; with <paramref name="stayInPlace"/> it does not move on screen.</summary>
    public void SetParent(Node parent, bool stayInPlace = false)
    {
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put below itself.");
        if (stayInPlace)
            KeepPlacementUnder(parent);
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();
        StructureVersion++;
        InvalidateWorld();
        RefreshActivity();
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        InvalidateLayout();
        StructureVersion++;
        Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        TearDown();
        Parent?.InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = null;
        StructureVersion++;
    }

    public override string ToString() => Path;

    internal void Forget(Component component)
    {
        components.Remove(component);
        InvalidateLayout();
    }

    void TearDown()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.TearDown();
        foreach (var child in children.ToArray())
            child.TearDown();
    }

    void RefreshActivity()
    {
        var active = ActiveSelf && Parent is { ActiveInTree: true };
        if (active == ActiveInTree)
            return;
        StructureVersion++;
        var first = Changed.Count;
        Spread(active);
        var end = Changed.Count;
        for (var i = first; i < end; i++)
            Changed[i].CreateIfDue();
        for (var i = first; i < end; i++)
            Changed[i].SyncRunning();
        Changed.RemoveRange(first, end - first);
    }

    void Spread(bool active)
    {
        ActiveInTree = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopAllSteps();
            component.ActivityChanging();
            Changed.Add(component);
        }
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.Spread(active);
        }
    }
}
