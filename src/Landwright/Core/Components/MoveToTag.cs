namespace Landwright.Core;

/// <summary>Starts its node at the place of the first node with a tag, if there is one.</summary>
public sealed class MoveToTag : Component
{
    public required string s_tag;

    protected override void OnStart()
    {
        if (SceneTree.FindTagged(s_tag) is { } target)
            Node.Position = target.Position;
    }
}
