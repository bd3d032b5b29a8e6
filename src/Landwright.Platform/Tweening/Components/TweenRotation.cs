namespace Landwright.Platform.Tweening;

/// <summary>Turns its node between two sets of angles in degrees, which may lie more than a turn apart.</summary>
public sealed class TweenRotation : RangeTween<Vector3>
{
    public override Vector3 value
    {
        get => Node.LocalEuler;
        set => Node.LocalEuler = value;
    }

    public static TweenRotation Begin(Node node, float duration, Vector3 degrees) =>
        BeginTo<TweenRotation>(node, duration, degrees);

    protected override Vector3 ValueAt(float factor) => Vector3.Lerp(from, to, factor);
}
