/*
 * A window style is an immutable value: the presets are starting points, and the properties and
 * methods after them return changed copies, so calls can be chained without altering a preset.
 * Opening turns the style's head and a size into a shape in wall coordinates, where v grows
 * upwards from the sill.
 */
using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The style of a window. Start from a preset: <c>Pane.Arched.In(Gold)</c>.</summary>
sealed record Pane(Pane.Head Top, Hue? Frame = null, bool HasBars = false, bool IsAlwaysLit = false)
{
    public enum Head
    {
        Flat,
        Round,
        Pointed,
        Circle,
    }

    public static readonly Pane Plain = new(Head.Flat);
    public static readonly Pane Framed = new(Head.Flat, Ivory);
    public static readonly Pane Sash = new(Head.Flat, Ivory, HasBars: true, IsAlwaysLit: true);
    public static readonly Pane Shop = new(Head.Flat, Ivory, IsAlwaysLit: true);
    public static readonly Pane Slit = new(Head.Round);
    public static readonly Pane Arched = new(Head.Round, Ivory);
    public static readonly Pane Lancet = new(Head.Pointed, Ivory, IsAlwaysLit: true);
    public static readonly Pane Porthole = new(Head.Circle);

    public Hue Glazing { get; private init; } = Glass;
    public Hue? Shutters { get; private init; }

    public Pane Lit => this with { IsAlwaysLit = true };
    /// <summary>
    /// Bars bring the light with them here, as in Sash.
    /// </summary>
    public Pane Barred => this with { HasBars = true, IsAlwaysLit = true };

    public Pane In(Hue frame) => this with { Frame = frame };

    public Pane Glazed(Hue glass) => this with { Glazing = glass };

    public Pane Shuttered(Hue shutters) => this with { Shutters = shutters };

    /// <summary>The opening on a wall, centred on <paramref name="u"/> with its sill at <paramref name="v"/>.</summary>
    public Shape Opening(float u, float v, float width, float height)
    {
        // The head is part of the height. A round head takes half the width, so 6 by 10 has
        // straight sides of 7 under an arc of 3, and the height must be at least 3. A pointed head
        // takes the full width: 6 by 10 has sides of 4 and a head of 6.
        var half = width / 2;
        return Top switch
        {
            Head.Round => $"M{u - half} {v}h{width}v{height - half}a{half} {half} 0 0 1 {-width} 0z",
            Head.Pointed =>
                $"M{u - half} {v}h{width}v{height - width}q0 {width * 0.6f} {-half} {width}q{-half} {-width * 0.4f} {-half} {-width}z",
            Head.Circle => Shape.Ellipse(u, v + height / 2, half, height / 2),
            _ => Shape.Rect(u - half, v, width, height),
        };
    }
}
