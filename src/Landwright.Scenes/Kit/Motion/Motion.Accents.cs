namespace Landwright.Scenes;

// An accent ends where it began.
sealed partial class Motion
{
    static readonly Curve ThereAndBack = Curve.Via(0, 1, 0);

    public static Motion Pulse(Node node, float peak = 1.15f) => Scale(node, 1, peak).Eased(ThereAndBack).Lasting(0.3f);

    /// <summary>Flattens, then springs back through its shape.</summary>
    public static Motion Squash(Node node, float amount = 0.25f) =>
        Scale(node, Vector2.One, new(1 + amount, 1 - amount)).Eased(Ease.Swings(1.5f)).Lasting(0.35f);

    public static Motion Hop(Node node, float height = 20) =>
        Move(node, default, new(0, height)).Eased(new(t => 4 * t * (1 - t))).Lasting(0.3f);

    /// <summary>Shakes its head.</summary>
    public static Motion Shake(Node node, float reach = 12) => Shake(node, new Vector2(reach, 0));

    public static Motion Shake(Node node, Vector2 reach) => Move(node, default, reach).Eased(Ease.Swings(3)).Lasting(0.35f);

    public static Motion Wiggle(Node node, float degrees = 12) => Turn(node, 0, degrees).Eased(Ease.Swings(3)).Lasting(0.5f);

    /// <summary>One full turn clockwise.</summary>
    public static Motion Spin(Node node) => Turn(node, 0, -360).Lasting(0.5f);

    public static Motion Blink(Node node, float lowest = 0.2f) => Fade(node, RestAlpha(node), lowest).Eased(ThereAndBack).Lasting(0.5f);

    /// <summary>Narrows to an edge and widens again. Change its face in the animation's half-time callback.</summary>
    public static Motion Flip(Node node) =>
        Scale(node, Vector2.One, Vector2.UnitY).Eased(new(t => 1 - MathF.Abs(MathF.Cos(MathF.PI * t)))).Lasting(0.3f);
}
