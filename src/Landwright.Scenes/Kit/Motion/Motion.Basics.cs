namespace Landwright.Scenes;

sealed partial class Motion
{
    const float Brief = 0.15f;
    const float Usual = 0.25f;

    /// <summary>Between two offsets from wherever the layout puts the node.</summary>
    public static Motion Move(Node node, Vector2 from, Vector2 to) =>
        Of(node, new TweenOffset { from = from, to = to }, Usual, Ease.InOut);

    /// <summary>Between two multiples of its scale.</summary>
    public static Motion Scale(Node node, float from, float to) => Scale(node, new Vector2(from), new Vector2(to));

    public static Motion Scale(Node node, Vector2 from, Vector2 to)
    {
        var rest = node.LocalScale;
        return Of(node, new TweenScale { from = rest * new Vector3(from, 1), to = rest * new Vector3(to, 1) }, Usual, Ease.InOut);
    }

    /// <summary>Between two angles, in degrees anticlockwise.</summary>
    public static Motion Turn(Node node, float from, float to)
    {
        var rest = node.LocalEuler;
        return Of(node, new TweenRotation { from = rest + Vector3.UnitZ * from, to = rest + Vector3.UnitZ * to }, Usual, Ease.InOut);
    }

    /// <summary>Between two alphas, for the node and all below it.</summary>
    public static Motion Fade(Node node, float from, float to) => Of(node, new TweenAlpha { from = from, to = to }, Usual, Ease.Linear);

    public static Motion Tint(Node node, Color from, Color to) => Of(node, new TweenColor { from = from, to = to }, Usual, Ease.Linear);

    public static Motion Fill(Node picture, float from = 0, float to = 1) =>
        Of(picture, new TweenFillAmount { from = from, to = to }, 2 * Usual, Ease.Out);

    /// <summary>Counts on a label. The screen sets the range on the <see cref="TweenLabel"/> before it plays.</summary>
    public static Motion Count(Node label, string? format = null) =>
        Of(label, new TweenLabel { s_toStringFormat = format }, 3 * Usual, Ease.Linear);

    /// <summary>Switches the node's widget and children on, at once or <see cref="After"/> a time. The node stays active.</summary>
    public static Motion Show(Node node) => Of(node, new TweenActive { from = false, to = true }, 0, Ease.Linear);

    /// <summary>The opposite of <see cref="Show"/>.</summary>
    public static Motion Hide(Node node) => Of(node, new TweenActive { from = true, to = false }, 0, Ease.Linear);

    /// <summary>Plays the particles on a node. The animation does not wait for them.</summary>
    public static Motion Emit(Node particles) => Of(particles, new TweenParticles(), Usual, Ease.Linear).Uncounted();

    /// <summary>Only takes time, to give an animation a length.</summary>
    public static Motion Hold(Node node, float seconds) => Of(node, new TweenValue(), seconds, Ease.Linear);

    // A node that is declared transparent is meant to be faded in fully.
    static float RestAlpha(Node node) => node.Get<UIElement>() is { Alpha: > 0 and var alpha } ? alpha : 1;
}
