namespace Landwright.Content;

/// <summary>
/// What every battle character is built from: a big head on a small body, standing with its feet on the origin, y down.
/// Each part is a sticker with the same dark line, so that all eight read as one cast.
/// </summary>
static class Figure
{
    public static readonly Color Line = Hex(0x33285E);

    /// <summary>The middle of the head; the icons and portraits frame the figure by it.</summary>
    public const float HeadY = -122;

    public const float HeadRadius = 42;

    public static readonly Color Blush = Hex(0xFF6F7A, 0.45f);

    public static void Sticker(Pen pen, Shape shape, Color color) => pen.Sticker(shape, color, Line);

    public static Shape HeadShape(float radiusX = 44, float radiusY = 40) => Shape.Ellipse(0, HeadY, radiusX, radiusY);

    public static void Head(Pen pen, Color skin, float radiusX = 44, float radiusY = 40)
    {
        Sticker(pen, HeadShape(radiusX, radiusY), skin);
        pen.Gloss(HeadShape(radiusX, radiusY), 0.12f);
    }

    /// <summary>Round eyes with a glint, cheeks and a mouth.</summary>
    public static void Face(Pen pen, float y = HeadY + 6, float spread = 15, Mouth mouth = Mouth.Smile, Color? eyes = null)
    {
        pen.Mirrored(_ =>
        {
            pen.Fill(Shape.Ellipse(spread, y - 2, 5.2f, 7), eyes ?? Line);
            pen.Fill(Shape.Circle(spread - 1.6f, y - 4.6f, 2.1f), White);
            pen.Fill(Shape.Ellipse(spread + 11, y + 9, 6.5f, 3.8f), Blush);
        });
        if (mouth == Mouth.Grin)
        {
            Shape open = $"M-9 {y + 9}Q0 {y + 11} 9 {y + 9}Q7 {y + 20} 0 {y + 20}Q-7 {y + 20}-9 {y + 9}z";
            pen.Fill(open, Line);
            pen.Fill(Shape.Ellipse(0, y + 17, 4.5f, 2.5f), Hex(0xFF7A8A));
        }
        else if (mouth == Mouth.Smile)
        {
            pen.Stroke($"M-7 {y + 11}Q0 {y + 17} 7 {y + 11}", Line, 2.8f);
        }
    }

    /// <summary>Two short legs and their shoes.</summary>
    public static void Legs(Pen pen, Color trousers, Color shoes, float apart = 12)
    {
        pen.Mirrored(_ =>
        {
            Sticker(pen, Shape.Rect(apart - 8, -38, 16, 32, 6), trousers);
            Sticker(pen, Shape.Ellipse(apart + 2, -5, 13, 7.5f), shoes);
            pen.Gleam($"M{apart - 4} -7Q{apart + 2} -11 {apart + 9} -8", 2);
        });
    }

    /// <summary>A body that widens a little towards the hips.</summary>
    public static Shape TorsoShape(float top = -86, float bottom = -30, float shoulders = 27, float hips = 31) =>
        ((Shape)$"M{-shoulders} {top}Q0 {top - 6} {shoulders} {top}L{hips} {bottom}Q0 {bottom + 5} {-hips} {bottom}z").Grown(3);

    public static void Torso(Pen pen, Color colour, float top = -86, float bottom = -30, float shoulders = 27, float hips = 31)
    {
        var body = TorsoShape(top, bottom, shoulders, hips);
        Sticker(pen, body, colour);
        Shade(pen, body);
    }

    /// <summary>The shade of a body: on the side away from the sun, and under the head.</summary>
    public static void Shade(Pen pen, Shape body) => pen.Inside(body, _ =>
    {
        var bounds = body.Bounds;
        pen.Blur(Shape.Ellipse(bounds.Right + 4, bounds.MidY, bounds.Width * 0.32f, bounds.Height), Line.WithAlpha(0.16f), 4);
        pen.Blur(Shape.Ellipse(0, bounds.Top - 4, 30, 12), Line.WithAlpha(0.2f), 4);
    });

    /// <summary>A sleeve from the shoulder to the hand, bent at <paramref name="elbow"/> when one is given.</summary>
    public static void Arm(Pen pen, Vector2 shoulder, Vector2 hand, Color sleeve, Color skin, Vector2? elbow = null)
    {
        var bend = elbow ?? (shoulder + hand) / 2;
        Shape line = $"M{shoulder.X} {shoulder.Y}Q{bend.X} {bend.Y} {hand.X} {hand.Y}";
        Sticker(pen, line.Thickened(15), sleeve);
        Sticker(pen, Shape.Circle(hand.X, hand.Y, 8.5f), skin);
    }

    /// <summary>A soft shadow on the ground under the feet.</summary>
    public static void GroundShadow(Pen pen, float radius = 44) =>
        pen.Blur(Shape.Ellipse(3, 0, radius, radius * 0.22f), Hex(0x23306E, 0.28f), 3);

    /// <summary>The lit line that every prop's metal or glass gets.</summary>
    public static void Shine(Pen pen, Shape line, float width = 2.4f) => pen.Gleam(line, width);
}

/// <summary>How a face's mouth is drawn; a beard or a muzzle draws its own.</summary>
enum Mouth
{
    Smile,
    Grin,
    None,
}
