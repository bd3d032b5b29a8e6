/*
 * Drives the height of the node's UIWidget, found anew at each access; the lerp is unclamped, so
 * factor 1.5 from 100 to 200 asks for 250.
 */
namespace Landwright.Platform.Tweening;

/// <summary>Changes the height of the widget on its node.</summary>
public sealed class TweenHeight : RangeTween<float>
{
    public override float value
    {
        get => Node.Require<UIWidget>().Height;
        set => Node.Require<UIWidget>().Height = value;
    }

    public static TweenHeight Begin(Node node, float duration, float height) => BeginTo<TweenHeight>(node, duration, height);

    protected override float ValueAt(float factor) => float.Lerp(from, to, factor);
}
