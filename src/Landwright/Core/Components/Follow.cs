namespace Landwright.Core;

/// <summary>Keeps its node at the place of another.</summary>
public sealed class Follow : Component
{
    public Node? trans;

    protected override void Update()
    {
        if (trans is { IsDestroyed: false })
            Node.Position = trans.Position;
    }
}
