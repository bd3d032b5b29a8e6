namespace Landwright.Platform.Tweening;

/// <summary>Fades its node and all below it. A node with no panel or widget is given a plain widget to carry the alpha.</summary>
public sealed class TweenAlpha : RangeTween<float>
{
    public TweenAlpha() => from = to = 1;

    public override float value
    {
        get => Target.Alpha;
        set => Target.Alpha = Maths.Clamp01(value);
    }

    UIElement Target => field ??= Node.Get<UIElement>() ?? Node.Add(new UIWidget());

    public static TweenAlpha Begin(Node node, float duration, float alpha) => BeginTo<TweenAlpha>(node, duration, alpha);

    protected override float ValueAt(float factor) => float.Lerp(from, to, factor);
}
