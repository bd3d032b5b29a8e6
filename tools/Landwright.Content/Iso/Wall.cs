using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>An upright surface to draw on: u runs left to right from its lower left corner, v runs up.</summary>
sealed class Wall(Model model, Spot origin, Spot facing, float width = 0, float height = 0)
{
    const float ShareOfWindowsLit = 0.74f;

    public float Width => width;
    public float Height => height;
    public float Middle => width / 2;

    /// <summary>The model's sketch in this wall's coordinates, for marks that take no shading.</summary>
    public Sketch Surface { get; } = model.Body.Through(new SKMatrix(
        Spot.ScreenAcross, 0, origin.OnScreen.X,
        facing == Spot.Left ? Spot.ScreenDown : -Spot.ScreenDown, -Spot.ScreenUp, origin.OnScreen.Y,
        0, 0, 1));

    /// <summary>How many bays of at least this width fit along the wall.</summary>
    public int Bays(float bayWidth) => (int)(width / bayWidth);

    public Hue Tone(Hue colour) => colour.Facing(facing);

    public Wall Fill(Shape shape, Hue colour)
    {
        Surface.Fill(shape, Tone(colour));
        return this;
    }

    public Wall Line(Shape line, Hue colour, float thickness = 1)
    {
        Surface.Line(line, Tone(colour), thickness);
        return this;
    }

    public Wall Panel(float u, float v, float wide, float high, Hue colour) => Fill(Shape.Rect(u, v, wide, high), colour);

    public Wall Band(float v, float high, Hue colour) => Panel(0, v, width, high, colour);

    public Wall Disc(float u, float v, float radius, Hue colour) => Fill(Shape.Circle(u, v, radius), colour);

    /// <summary>A line that keeps its colour in the shade and shines at night.</summary>
    public Wall Neon(Shape line, Hue colour, float thickness = 1.2f)
    {
        Surface.Line(line, colour, thickness).Lamp(line, colour.Light(0.25f), thickness);
        return this;
    }

    /// <summary>Level joints, as of logs, boards or brick.</summary>
    public Wall Courses(float step, Hue colour, float strength = 0.4f) =>
        Repeat((int)Math.Ceiling(height / step) - 1,
            i => Line($"M0.4 {(i + 1) * step}H{width - 0.4f}", colour.Alpha(strength), 0.8f));

    public Wall Masonry(float step, Hue colour)
    {
        for (var row = 0; (row + 1) * step <= height; row++)
        {
            for (var u = step * (1 + row % 2); u < width - 1; u += 2 * step)
            {
                Line($"M{u} {row * step}v{step}", colour.Alpha(0.25f), 0.7f);
            }
        }
        return Courses(step, colour, 0.25f);
    }

    /// <summary>Upright strips that divide the wall into bays, with one at each end.</summary>
    public Wall Pilasters(int bays, float wide, Hue colour, float from = 0, float? to = null) =>
        Repeat(bays + 1, i => Panel((width - wide) * i / bays, from, wide, (to ?? height) - from, colour));

    /// <summary>Posts and rails, with a brace in each end bay.</summary>
    public Wall Timbering(int bays, Hue colour)
    {
        var bay = width / bays;
        Line($"M1 1L{bay} {height - 1}M{width - 1} 1L{width - bay} {height - 1}", colour, 1.2f);
        return Pilasters(bays, 1.6f, colour).Band(0, 1.6f, colour).Band(height - 1.6f, 1.6f, colour);
    }

    /// <summary>A row of crosses, as of a truss.</summary>
    public Wall Lattice(int columns, int rows, Hue colour, float thickness = 1) => Repeat(columns * rows, i =>
    {
        var (wide, high) = (width / columns, height / rows);
        Line($"M{i % columns * wide} {i / columns * high}l{wide} {high}h{-wide}l{wide} {-high}", colour, thickness);
    });

    public Wall Window(float u, float v, float wide, float high, Pane pane)
    {
        var opening = pane.Opening(u, v, wide, high);
        if (pane.Shutters is { } shutters)
        {
            Panel(u - wide - 0.6f, v - 0.4f, 2 * wide + 1.2f, high + 0.8f, shutters);
        }
        if (pane.Frame is { } frame)
        {
            Surface.Line(opening, Tone(frame), Math.Min(2.2f, wide * 0.42f));
        }
        Surface.Shade(opening, Brush.Down(Tone(pane.Glazing.Mix(0x9FE6FF, 0.55f)), Tone(pane.Glazing)));
        if (pane.IsAlwaysLit || model.Dice.Chance(ShareOfWindowsLit))
        {
            Surface.Lamp(opening, Brush.Down(Hex(0xFFC44E), Hex(0xFFF3B8)));
        }
        return pane.HasBars ? Line($"M{u} {v}v{high}M{u - wide / 2} {v + high / 2}h{wide}", pane.Frame ?? Ivory, 0.9f) : this;
    }

    /// <summary>Windows spread evenly over the wall, or over the part between two heights.</summary>
    public Wall Windows(int columns, int rows, float wide, float high, Pane pane, float from = 0, float? to = null)
    {
        var (bay, storey) = ((width - 4) / columns, ((to ?? height) - from) / rows);
        return Repeat(columns * rows, i =>
            Window(2 + bay * (i % columns + 0.5f), from + storey * (i / columns + 0.5f) - high / 2, wide, high, pane));
    }

    public Wall Door(float u, float wide, float high, Hue colour, Hue? frame = null, float v = 0)
    {
        var opening = Pane.Arched.Opening(u, v, wide, high);
        Surface.Fill(opening, Tone(colour)).Line(opening, Tone(frame ?? Ivory), 1.3f);
        return this;
    }

    public Wall Clock(float v, float radius)
    {
        var dial = Shape.Circle(Middle, v, radius);
        Surface.Fill(dial, Tone(White)).Lamp(dial, Hex(0xFFF3B8)).Line(dial, Tone(Gold), radius * 0.2f);
        return Line($"M{Middle} {v + radius * 0.65f}V{v}l{radius * 0.5f} {-radius * 0.2f}", Iron, Math.Max(0.8f, radius * 0.14f));
    }

    /// <summary>A round window of coloured glass with stone spokes.</summary>
    public Wall Rose(float v, float radius, Hue glass)
    {
        Window(Middle, v - radius, 2 * radius, 2 * radius, Pane.Porthole.In(Ivory).Glazed(glass).Lit);
        Repeat(4, i => Surface.At(Middle, v, 1, i * 45).Line($"M{-radius} 0H{radius}", Tone(Ivory), 0.7f));
        return Disc(Middle, v, radius * 0.28f, Gold);
    }

    Wall Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(i);
        }
        return this;
    }
}
