using static Landwright.Content.Materials;

namespace Landwright.Content;

/// <summary>The particles of effects and weather. Most are white, to be tinted.</summary>
static class Motes
{
    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        new("fx_spark", 32, 32, pen => Glint(pen, 15)),
        new("fx_star", 28, 28, pen => pen.Swell(Shape.Star(11, 5.5f), White, 1.5f)),
        new("fx_glow", 64, 64, pen => pen.Fill(Shape.Circle(0, 0, 32), Brush.Halo(White))),
        new("fx_ring", 96, 96, pen => pen.Fill(Shape.Circle(0, 0, 47), Brush.Radial((0.6f, Sheer), (0.93f, White), (1, Sheer)))),
        new("fx_dust", 44, 40, Puff),
        new("fx_chip", 18, 18, Chip),
        new("fx_bubble", 24, 24, Bubble),
        new("fx_rain", 6, 40, pen => pen.Fill("M0-19L1.6 17a1.6 1.6 0 0 1-3.2 0z", Brush.Down(Sheer, Hex(0xE4F4FF)))),
        new("fx_snow", 20, 20, Snowflake),
        new("fx_petal", 18, 18, pen => pen.Fill("M0 8C-9 2-6-7-2-8L0-5 2-8C6-7 9 2 0 8z", Brush.Down(Hex(0xFFDCEA), Blossom))),
        new("fx_leaf", 24, 24, AutumnLeaf),
        new("fx_fog", 160, 64, pen => pen.Fill(Shape.Ellipse(0, 0, 80, 32), Brush.Halo(White.WithAlpha(0.8f)))),
        new("fx_firefly", 24, 24, Firefly),
    ];

    static Color Sheer => White.WithAlpha(0);

    public static void Glint(Pen pen, float radius)
    {
        pen.Fill(Shape.Circle(0, 0, radius * 0.8f), Brush.Halo(White.WithAlpha(0.6f)));
        pen.Sparkle(0, 0, radius);
    }

    static void Puff(Pen pen) => pen.Fill(
        Shape.Circle(-9, 3, 11) + Shape.Circle(1, -6, 12) + Shape.Circle(11, 3, 10) + Shape.Circle(1, 8, 10),
        Brush.Down(White, White, Hex(0xDDDCF0)));

    static void Chip(Pen pen)
    {
        pen.Fill("M-7-3L0-8 8-2 5 6-4 7z", 0xC9C6DC);
        pen.Fill("M-7-3L0-8 8-2 0 1z", White);
    }

    static void Bubble(Pen pen)
    {
        pen.Fill(Shape.Circle(0, 0, 11), Brush.Radial((0.4f, White.WithAlpha(0.25f)), (1, White)));
        pen.Gleam("M-6-2q1-4 5-4", 1.8f);
    }

    static void Snowflake(Pen pen)
    {
        pen.Fill(Shape.Circle(0, 0, 10), Brush.Halo(White.WithAlpha(0.7f)));
        for (var arm = 0; arm < 6; arm++)
            pen.Stroke(((Shape)"M0 0V-8M-2-6.5L0-4.5 2-6.5").Turned(arm * 60), White, 1.2f);
    }

    static void AutumnLeaf(Pen pen)
    {
        pen.Fill("M0-11l3 6 6-2-2 6 4 2-8 5H-3l-8-5 4-2-2-6 6 2z", Brush.Down(Hex(0xFFB52E), Hex(0xF0602E)));
        pen.Stroke("M0-5V11M0 4l5-5M0 4l-5-5", 0xB8481F, 0.9f);
    }

    static void Firefly(Pen pen)
    {
        pen.Fill(Shape.Circle(0, 0, 12), Brush.Halo(Hex(0xDFFF6A, 0.9f)));
        pen.Fill(Shape.Circle(0, 0, 2.4f), 0xFFFFD8);
    }
}
