namespace Landwright.Content;

/// <summary>The touches that give every picture the same toy-like finish.</summary>
static class Flourishes
{
    public const float EdgeWidth = 2.2f;
    const float EdgeDrop = 2;

    static readonly Shape Twinkle = "M0-10Q1.4-1.4 10 0Q1.4 1.4 0 10Q-1.4 1.4-10 0Q-1.4-1.4 0-10";

    /// <summary>A sunlit shape with a dark edge that is thicker below: the body of an icon.</summary>
    public static void Sticker(this Pen pen, Shape shape, Color color, Color? edge = null)
    {
        pen.Edge(shape, edge ?? color.Deep());
        pen.Fill(shape, Brush.Sunlit(color));
    }

    /// <summary>The dark edge of a sticker, on its own.</summary>
    public static void Edge(this Pen pen, Shape shape, Color color)
    {
        pen.Swell(shape.Moved(0, EdgeDrop), color, EdgeWidth);
        pen.Swell(shape, color, EdgeWidth);
    }

    /// <summary>A stroke of highlight.</summary>
    public static void Gleam(this Pen pen, Shape line, float width = 2.6f) => pen.Stroke(line, White.WithAlpha(0.8f), width);

    /// <summary>A sheen over the upper half of a shape.</summary>
    public static void Gloss(this Pen pen, Shape shape, float opacity = 0.17f) =>
        pen.Fill(shape - shape.Moved(0, shape.Bounds.Height / 2), White.WithAlpha(opacity));

    /// <summary>The soft shadow that a shape casts below itself.</summary>
    public static void Shadow(this Pen pen, Shape shape, float drop = 6, float softness = 4, float opacity = 0.3f) =>
        pen.Blur(shape.Moved(0, drop), Hex(0x16255E, opacity), softness);

    public static void Sparkle(this Pen pen, float x, float y, float radius, Color? color = null) =>
        pen.Fill(Twinkle.Scaled(radius / 10).Moved(x, y), color ?? White);

    /// <summary>Beams from the origin that fade with distance.</summary>
    public static void Rays(this Pen pen, float radius, int count, Color color)
    {
        var beam = Shape.Polygon(Vector2.Zero, Shape.Polar(2 * radius, -90f / count), Shape.Polar(2 * radius, 90f / count));
        var beams = Shape.Group(Enumerable.Range(0, count).Select(i => beam.Turned(i * 360f / count)));
        pen.Inside(beams, _ => pen.Fill(Shape.Circle(0, 0, radius), Brush.Radial((0, color), (1, color.WithAlpha(0)))));
    }

    /// <summary>Lettering centred on a point, outlined and dropped when it has an edge colour.</summary>
    public static void Text(this Pen pen, string text, float x, float y, float size, Brush fill, Color? edge = null)
    {
        var letters = Lettering.Outline(text, size).Moved(x, y);
        if (edge is { } color)
            pen.Extrude(letters, color, size * 0.075f, size * 0.07f);
        pen.Fill(letters, fill);
    }

    /// <summary>A swollen shape swept downwards, which reads as its thickness.</summary>
    public static void Extrude(this Pen pen, Shape shape, Color color, float swell, float depth)
    {
        for (var drop = depth; drop > 0; drop -= 1)
            pen.Swell(shape.Moved(0, drop), color, swell);
        pen.Swell(shape, color, swell);
    }
}
