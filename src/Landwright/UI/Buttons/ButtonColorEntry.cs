/*
 * Holds the colour, blend and gamma that a set of widgets takes in the normal, pressed and
 * disabled states. Adopt points the entry at a button and reads the normal look from it, so it has
 * to run before Show has altered that look. Show picks one state's values and starts a tween
 * towards them on the widgets that the targets lead to.
 */
namespace Landwright.UI;

/// <summary>How some widgets of a <see cref="UIButtonColors"/> look in each of its states.</summary>
public sealed class ButtonColorEntry
{
    public sealed record Target(Node go, bool b_includeChildren = true);

    public List<Target> l_targets = [];

    public Color normal_color = Color.White;
    public Color normal_lbcolor = Color.White;
    public Color normal_blend = new(1, 1, 1, 0);
    public float normal_gamma = 1;

    public Color pressed_color = Color.White;
    public Color pressed_lbcolor = Color.White;
    public Color pressed_blend = new(1, 1, 1, 32 / 255f);
    public float pressed_gamma = 1.064f;

    public Color disabled_color = Color.Gray;
    public Color disabled_lbcolor = Color.Gray;
    public Color disabled_blend = new(0, 0, 0, 0.5f);
    public float disabled_gamma = 1;

    /// <summary>Which of the three the entry changes at all.</summary>
    public bool b_tweenColor, b_tweenBlend = true, b_tweenGamma = true;

    /// <summary>Targets a button, and takes its present look for the normal one.</summary>
    internal void Adopt(Node button, bool labelsApart)
    {
        l_targets.Add(new(button));
        if (Widgets().FirstOrDefault(widget => !labelsApart || widget is Sprite) is { } first)
        {
            // Pressed shares the normal colour, so a press then shows through blend and gamma
            // alone.
            normal_color = pressed_color = first.Color;
            (normal_blend, normal_gamma) = (first.blendColor, first.gammaCorrection);
        }
        if (labelsApart && button.GetBelow<Label>(includeInactive: true) is { } label)
            normal_lbcolor = label.Color;
    }

    internal void Show(UIButtonColors.State state, float duration, bool labelsApart)
    {
        var (color, labelColor, blend, gamma) = state switch
        {
            UIButtonColors.State.Pressed => (pressed_color, pressed_lbcolor, pressed_blend, pressed_gamma),
            UIButtonColors.State.Disabled => (disabled_color, disabled_lbcolor, disabled_blend, disabled_gamma),
            _ => (normal_color, normal_lbcolor, normal_blend, normal_gamma),
        };
        // With labels apart, a widget that is neither Sprite nor Label is left alone. The array is
        // complete before the first tween starts, so starting one cannot disturb the walk over the
        // nodes.
        foreach (var widget in Widgets().Where(widget => !labelsApart || widget is Sprite or Label).ToArray())
        {
            var own = labelsApart && widget is Label ? labelColor : color;
            TweenColor.Begin(widget, duration, b_tweenColor, own, b_tweenBlend, blend, b_tweenGamma, gamma);
        }
    }

    /// <summary>
    /// Searched afresh on each call, so children added later are included and destroyed targets
    /// drop out.
    /// </summary>
    IEnumerable<UIWidget> Widgets() => l_targets
        .Where(target => !target.go.IsDestroyed)
        .SelectMany(target => target.b_includeChildren
            ? target.go.GetAllBelow<UIWidget>(includeInactive: true)
            : target.go.Components.OfType<UIWidget>());
}
