/*
 * Drives the fill share of the node's PictureWidget, found anew at each read and write; the widget
 * clamps it, so a value of 1.2 shows as 1.
 */
namespace Landwright.Platform.Tweening;

/// <summary>Fills or empties the picture on its node.</summary>
public sealed class TweenFillAmount : RangeTween<float>
{
    public override float value
    {
        get => Node.Require<PictureWidget>().FillAmount;
        set => Node.Require<PictureWidget>().FillAmount = value;
    }

    public static TweenFillAmount Begin(Node node, float duration, float amount) => BeginTo<TweenFillAmount>(node, duration, amount);

    protected override float ValueAt(float factor) => float.Lerp(from, to, factor);
}
