using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>What drifts and shines about the island.</summary>
static class SkyPieces
{
    const float BankHeight = 180;

    /// <summary>The puffs (x, y, radius) of each cloud, from right to left.</summary>
    static readonly (int X, int Y, int Radius)[][] Clouds =
    [
        [(68, 8, 14), (44, -2, 24), (12, -20, 33), (-24, -10, 27), (-52, 4, 18)],
        [(46, 6, 16), (20, -6, 25), (-14, -14, 29), (-44, 3, 19)],
        [(72, 11, 11), (50, 3, 19), (22, -4, 22), (-8, 2, 18), (-36, -6, 24), (-66, 8, 14)],
    ];

    /// <summary>Each bank's sunlit top and its body, from the farthest to the nearest.</summary>
    static readonly (Hue Top, Hue Body, float Puff)[] Banks =
        [(0xFFFFFF, 0xE2F3FF, 46), (0xF4FBFF, 0xC9E7FD, 52), (0xDFF2FF, 0xA6D5F9, 60)];

    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        .. Enumerable.Range(0, Clouds.Length).Select(i => new SpriteRecipe($"sky_cloud_{i + 1}", 176, 112, pen => Cloud(pen, i))),
        .. Enumerable.Range(0, Banks.Length).Select(i =>
            new SpriteRecipe($"sky_bank_{i + 1}", 640, BankHeight, pen => Bank(pen, i))),
        new("sky_balloon", 60, 88, Balloon),
        new("sky_sun", 160, 160, Sun),
        new("sky_moon", 140, 140, Moon),
        new("sky_star", 16, 16, pen => Motes.Glint(pen, 7)),
    ];

    public static void Cloud(Pen pen, int variant)
    {
        var puffs = Clouds[variant];
        var flatBase =
            Shape.Rect(puffs[^1].X - puffs[^1].Radius, 0, puffs[0].X + puffs[0].Radius - puffs[^1].X + puffs[^1].Radius, 22, 11);
        var cloud = puffs.Aggregate(flatBase, (shape, puff) => shape + Shape.Circle(puff.X, puff.Y, puff.Radius));
        pen.Inside(cloud, _ =>
        {
            pen.Fill(Shape.Rect(-90, -60, 180, 90), 0xCDE6FC);
            foreach (var (x, y, radius) in puffs)
                pen.Fill(Shape.Circle(x - 3, y - 5, radius + 1), Brush.Down(White, White, Hex(0xEDF6FE)));
        });
    }

    /// <summary>
    /// A row of billows that rises towards the sides. Its lower edge is one flat colour, for a plain fill to continue.
    /// </summary>
    static void Bank(Pen pen, int variant)
    {
        var (top, body, puff) = Banks[variant];
        var dice = new Dice((uint)variant + 3);
        List<Vector2> skirt = [new(400, BankHeight), new(-400, BankHeight)];
        for (var x = -350f; x < 380;)
        {
            var radius = puff * dice.Between(0.65f, 1.2f);
            var y = dice.Between(18, 40) - x * x / 320 / 320 * 36;
            pen.Fill(Shape.Circle(x, y, radius), Brush.Down((0, top.Color), (0.42f, body.Color)));
            skirt.Add(new(x, y));
            x += radius * 1.05f;
        }
        pen.Fill(Shape.Polygon(skirt), body);
    }

    static void Balloon(Pen pen)
    {
        Shape envelope = "M0-30C34-30 32 6 8 24H-8C-32 6-34-30 0-30";
        pen.Stroke("M-7 24-4 34M7 24 4 34", 0x8A5232, 1.2f);
        pen.Fill(Shape.Rect(-5.5f, 33, 11, 8, 2), 0xB9783F);
        pen.Fill(envelope, Palette.Coral);
        pen.Fill(envelope & (Shape.Ellipse(0, -3, 17, 30) - Shape.Ellipse(0, -3, 7, 30)), Ivory);
        pen.Fill(envelope,
            Brush.Radial(new(0.35f, 0.3f), 0.75f, (0.45f, Palette.Ink.WithAlpha(0)), (1, Palette.Ink.WithAlpha(0.4f))));
    }

    static void Sun(Pen pen)
    {
        pen.Fill(Shape.Circle(0, 0, 80), Brush.Halo(Hex(0xFFF6C8)));
        pen.Rays(78, 12, Hex(0xFFFBE0, 0.7f));
        pen.Fill(Shape.Circle(0, 0, 29), Brush.Down(Hex(0xFFF8C4), Hex(0xFFD84A)));
    }

    static void Moon(Pen pen)
    {
        pen.Fill(Shape.Circle(0, 0, 70), Brush.Halo(Hex(0xD8DCFF, 0.4f)));
        pen.Fill(Shape.Circle(0, 0, 27) - Shape.Circle(14, -9, 22), Brush.Down(Hex(0xFFF8DC), Hex(0xFFE49A)));
        pen.Fill(Shape.Group(Shape.Circle(-17, 2, 3), Shape.Circle(-7, 17, 4), Shape.Circle(-16, -10, 1.8f)), Hex(0xE8C070, 0.5f));
    }
}
