namespace Landwright.Core;

/// <summary>Questions about a node's place in the scene.</summary>
public static class SceneObjectExtensions
{
    public static bool GetActive(this Node node) => node.ActiveInTree;
}
