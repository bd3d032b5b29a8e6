/*
 * Each update scrolls by a share of the distance left and, once less than 0.1 units remain, by all
 * of it; Begin reuses a spring already on the node, so a new target replaces the old.
 */
namespace Landwright.Platform.Toolkit;

/// <summary>Scrolls the panel on its node towards a local position, ever more slowly, and switches itself off there.</summary>
public sealed class PanelSpring : Component
{
    public const float DefaultStrength = 8;

    const float CloseEnough = 0.1f;

    public event Action? Arrived;

    public Vector3 Target { get; set; }

    public float Strength { get; set; } = DefaultStrength;

    public static PanelSpring Begin(UIPanel panel, Vector3 target, float strength = DefaultStrength)
    {
        var spring = panel.Node.Get<PanelSpring>() ?? panel.Node.Add(new PanelSpring());
        (spring.Target, spring.Strength, spring.Enabled) = (target, strength, true);
        return spring;
    }

    protected override void Update()
    {
        var remaining = (Target - Node.LocalPosition).XY();
        var arrives = remaining.Length() < CloseEnough;
        // The share follows the frame's length: at strength 8, a sixtieth of a second covers about
        // 0.12 of what remains.
        Node.Require<UIPanel>().ScrollBy(arrives ? remaining : remaining * (1 - MathF.Exp(-Strength * Clock.UnscaledDelta)));
        if (!arrives)
            return;
        // Switched off before the event, so that a handler can call Begin again.
        Enabled = false;
        Arrived?.Invoke();
    }
}
