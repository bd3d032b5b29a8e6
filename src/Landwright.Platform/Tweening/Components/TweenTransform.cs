namespace Landwright.Platform.Tweening;

/// <summary>Carries its node to the place, turn and scale of another, following it if it moves.</summary>
public class TweenTransform : SwitchingTween
{
    /// <summary>Without one, the flight starts where the node stood at its first sample.</summary>
    public Node? from;
    public Node? to;
    public bool parentWhenFinished;

    Pose? ownStart;

    protected override bool SwitchesAtSetUp => false;

    /// <summary>Whether the scale is carried along too.</summary>
    protected virtual bool Scales => true;

    public static TweenTransform Begin(Node node, float duration, Node to) => Begin(node, duration, null, to);

    public static TweenTransform Begin(Node node, float duration, Node? from, Node to)
    {
        var tween = Begin<TweenTransform>(node, duration);
        (tween.from, tween.to) = (from, to);
        tween.SetStartToCurrentValue();
        tween.EndIfInstant();
        return tween;
    }

    public void SetStartToCurrentValue() => ownStart = new(Node);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        SwitchForFactor();
        if (to is not { IsDestroyed: false })
            return;
        ownStart ??= new(Node);
        var start = from is { IsDestroyed: false } ? new(from) : ownStart.Value;
        Node.Position = Vector3.Lerp(start.Position, to.Position, factor);
        Node.Rotation = Quaternion.Slerp(start.Rotation, to.Rotation, factor);
        if (Scales)
            Node.LocalScale = Vector3.Lerp(start.Scale, to.LocalScale, factor);
        if (parentWhenFinished && isFinished && tweenFactor > 0)
            Node.SetParent(to, stayInPlace: true);
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Pose(Node node) : this(node.Position, node.Rotation, node.LocalScale) { }
    }
}
