/*
 * Interpolates a node's position, in world or local space as worldSpace says.
 */
namespace Landwright.Platform.Tweening;

/// <summary>Moves its node.</summary>
public class TweenPosition : RangeTween<Vector3>
{
    public bool worldSpace;

    public override Vector3 value
    {
        get => worldSpace ? Node.Position : Node.LocalPosition;
        set => Node.LocalPosition = worldSpace && Node.Parent != null ? Node.Parent.ToLocal(value) : value;
    }

    /// <summary>
    /// The flag is set in the prepare step because BeginTo reads the start position straight after
    /// it, in the space the flag picks.
    /// </summary>
    public static TweenPosition Begin(Node node, float duration, Vector3 position, bool worldSpace = false) =>
        BeginTo<TweenPosition>(node, duration, position, tween => tween.worldSpace = worldSpace);

    protected override Vector3 ValueAt(float factor) => Vector3.Lerp(from, to, factor);
}
