/*
 * Interpolates the width of a node's UIWidget, looking the widget up on each access.
 */
namespace Landwright.Platform.Tweening;

/// <summary>Changes the width of the widget on its node.</summary>
public sealed class TweenWidth : RangeTween<float>
{
    public override float value
    {
        get => Node.Require<UIWidget>().Width;
        set => Node.Require<UIWidget>().Width = value;
    }

    public static TweenWidth Begin(Node node, float duration, float width) => BeginTo<TweenWidth>(node, duration, width);

    /// <summary>
    /// Lerp does not clamp: from 100 to 200, a factor of 1.1 gives 210.
    /// </summary>
    protected override float ValueAt(float factor) => float.Lerp(from, to, factor);
}
