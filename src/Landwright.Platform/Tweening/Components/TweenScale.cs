/*
 * Interpolates a node's local scale, and can ask a table above to reposition.
 */
namespace Landwright.Platform.Tweening;

/// <summary>Scales its node.</summary>
public sealed class TweenScale : RangeTween<Vector3>
{
    /// <summary>Has the nearest table above lay itself out again after every step.</summary>
    public bool updateTable;

    /// <summary>
    /// Vector3 defaults to zero, so ends left unset would otherwise shrink the node to nothing.
    /// </summary>
    public TweenScale() => from = to = Vector3.One;

    public override Vector3 value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public static TweenScale Begin(Node node, float duration, Vector3 scale) => BeginTo<TweenScale>(node, duration, scale);

    protected override Vector3 ValueAt(float factor) => Vector3.Lerp(from, to, factor);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        base.OnUpdate(factor, isFinished);
        // Comes after the base call, so the new scale is already set when the table is asked.
        if (updateTable)
            Node.GetAbove<Table>()?.RepositionSoon();
    }
}
