namespace Landwright.World;

/// <summary>Keeps only the first of the copies of a panel that each loaded scene brings, so that it is drawn once.</summary>
public sealed class DisableCameraIfNotFirstCamera : Component
{
    static readonly Dictionary<string, DisableCameraIfNotFirstCamera> First = [];

    protected override void OnCreate()
    {
        if (First.TryGetValue(Node.Name, out var first) && !first.IsDestroyed)
            Node.Require<UIPanel>().Enabled = false;
        else
            First[Node.Name] = this;
    }
}
