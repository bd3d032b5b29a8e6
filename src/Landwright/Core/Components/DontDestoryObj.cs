namespace Landwright.Core;

/// <summary>Lets its node outlive its scene.</summary>
public sealed class DontDestoryObj : Component
{
    protected override void OnCreate() => SceneTree.KeepAlive(Node);
}
