namespace Landwright.Scenes;

/// <summary>Movements that go on for as long as their node is active. Each returns the node, to be used inside a layout.</summary>
static class Idle
{
    static readonly Curve Wave = new(t => MathF.Sin(MathF.Tau * t));

    /// <param name="phase">From 0 to 1, so that neighbours do not move as one.</param>
    public static Node Bob(Node node, float height = 6, float seconds = 2.4f, float phase = 0) =>
        Run(node, Motion.Move(node, default, new(0, height)).Eased(Wave), seconds, phase);

    public static Node Sway(Node node, float degrees = 4, float seconds = 3, float phase = 0) =>
        Run(node, Motion.Turn(node, 0, degrees).Eased(Wave), seconds, phase);

    public static Node Breathe(Node node, float peak = 1.05f, float seconds = 1.4f, float phase = 0) =>
        Run(node, Motion.Pulse(node, peak), seconds, phase);

    public static Node Blink(Node node, float lowest = 0.4f, float seconds = 1.2f, float phase = 0) =>
        Run(node, Motion.Blink(node, lowest), seconds, phase);

    /// <summary>Turns clockwise, once in <paramref name="seconds"/>.</summary>
    public static Node Spin(Node node, float seconds = 8) => Run(node, Motion.Spin(node).Eased(Ease.Linear), seconds, 0);

    static Node Run(Node node, Motion motion, float seconds, float phase)
    {
        foreach (var tween in motion.Lasting(seconds).Looping().Start())
            tween.tweenFactor = phase;
        return node;
    }
}
