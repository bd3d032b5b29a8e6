/*
 * Runs up to three fades on one widget from a single factor: the base colour through the inherited
 * range, the blend colour and gamma through ranges of their own. A widget once found is kept until
 * Uncache, so a tween whose widget is replaced must be uncached to reach the new one.
 */
namespace Landwright.Platform.Tweening;

/// <summary>Changes the colour, the blend colour and the gamma of the first widget on or below its node, each by choice.</summary>
public sealed class TweenColor : RangeTween<Color>
{
    public bool b_tweenBase = true;

    public bool b_tweenBlend;
    public Color from_blend = Color.White.WithAlpha(0);
    public Color to_blend = Color.White.WithAlpha(0);

    public bool b_tweenGamma;
    public float from_gamma = 1;
    public float to_gamma;

    UIWidget? mWidget;
    /// <summary>
    /// Holds the last colour set, so that value still reads back while no widget is found.
    /// </summary>
    Color mValue;

    public TweenColor() => from = to = Color.White;

    public override Color value
    {
        get => Widget?.Color ?? mValue;
        set
        {
            mValue = value;
            Widget?.Color = value;
        }
    }

    UIWidget? Widget => mWidget ??= Node.GetBelow<UIWidget>(includeInactive: true);

    public static TweenColor Begin(Node node, float duration, Color color) =>
        Begin(node, duration, true, color, false, Color.Clear, false, 1);

    public static TweenColor Begin(
        Node node, float duration, bool tweenBase, Color color, bool tweenBlend, Color blend, bool tweenGamma, float gamma) =>
        BeginTo<TweenColor>(node, duration, color, tween =>
        {
            (tween.b_tweenBase, tween.b_tweenBlend, tween.b_tweenGamma) = (tweenBase, tweenBlend, tweenGamma);
            (tween.to_blend, tween.to_gamma) = (blend, gamma);
            // Runs before BeginTo ends an instant tween, so the blend and gamma already start from
            // the widget's present state.
            if (tween.Widget is { } widget)
                (tween.from_blend, tween.from_gamma) = (widget.blendColor, widget.gammaCorrection);
        });

    /// <summary>Makes it look for its widget again.</summary>
    public void Uncache() => mWidget = null;

    protected override Color ValueAt(float factor) => Color.Lerp(from, to, factor);

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // The base call also switches widgets off and on for the factor, so samples do that only
        // while the base colour is tweened.
        if (b_tweenBase)
            base.OnUpdate(factor, isFinished);
        if (b_tweenBlend)
            Widget?.blendColor = Color.Lerp(from_blend, to_blend, factor);
        if (b_tweenGamma)
            Widget?.gammaCorrection = Maths.Lerp(from_gamma, to_gamma, factor);
    }
}
