namespace Landwright.Core;

/// <summary>Activates a list of nodes three frames apart, so that their set-up does not all fall into one frame.</summary>
public sealed class AwakeSlowly : Component
{
    /// <summary>Its own children when empty.</summary>
    public List<Node> l_trans = [];

    protected override void OnStart() => StartSteps(Execute());

    IEnumerable<Wait> Execute()
    {
        yield return Wait.Frame;
        var nodes = l_trans.Count > 0 ? l_trans : Node.Children;
        for (var i = 0; i < nodes.Count; i++)
        {
            var (node, begun) = (nodes[i], Clock.RealTime);
            node.SetActive(true);
            yield return Wait.Frames(2);
            Log.Info($"Displayed, Finished awakening: {node.Name} {Clock.RealTime - begun}");
            yield return Wait.Frame;
        }
    }
}
