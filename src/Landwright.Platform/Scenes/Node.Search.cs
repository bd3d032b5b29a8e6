using System.Runtime.CompilerServices;

namespace Landwright.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>The names from the top of its scene down to this node, joined by slashes.</summary>
    public string Path => Parent == null || Parent == SceneTree.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent != null && Parent.IsWithin(ancestor);

    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>The first component of a type on this node.</summary>
    // Runs for every node of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or its nearest ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every component of a type on this node and below it, depth first, appended to <paramref name="into"/> if given.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.GetAllBelow(includeInactive, into);
        }
        return into;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].ActiveSelf)
                    pending.Push(node.children[i]);
            }
        }
    }
}
