namespace Landwright.Platform.Scenes;

/// <summary>A recipe for a branch of nodes. Each copy is built afresh, so its inner references are its own.</summary>
public class Template(Func<Node> build)
{
    /// <summary>Builds a copy and puts it under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null, bool? active = null)
    {
        var node = build();
        node.Name += "(Clone)";
        if (active is { } wanted)
            node.SetActive(wanted);
        node.SetParent(parent ?? SceneTree.Root);
        return node;
    }
}

/// <summary>A template whose top node carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Node) where T : Component
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Node? parent = null, bool? active = null) => base.Instantiate(parent, active).Require<T>();
}
