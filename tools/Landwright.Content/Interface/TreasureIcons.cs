/*
 * Draws the gems, hearts, stars, prizes and round badges of the interface atlas. Sprites names the
 * drawings and Icon scales them, while the public methods and the Plane outline also serve other
 * icons, drawn at another place and scale. Shared parts do most of the work: one heart outline
 * makes the four kinds of heart, FacetedStar both stars, GiftWall both sides of the gift, and Seal
 * the tick, fail and add badges. Within a method, later calls cover earlier ones.
 */
using static Landwright.Content.InterfaceAtlas;

namespace Landwright.Content;

/// <summary>What the player earns and spends. Other pictures borrow these drawings with <see cref="Pen.At"/>.</summary>
static class TreasureIcons
{
    /// <summary>
    /// Points right and is symmetric about y 0, from x -20 to 20. Users tilt or scale it
    /// themselves.
    /// </summary>
    public static readonly Shape Plane =
        "M20 0Q20-3 14-3H5L-5-18H-10L-5-3H-13L-17-9H-20L-18 0-20 9H-17L-13 3H-5L-10 18H-5L5 3H14Q20 3 20 0z";

    /// <summary>
    /// The edges, the crack and the infinity loop are fitted to this outline, so a change to it
    /// means checking each heart.
    /// </summary>
    static readonly Shape HeartShape = "M0 21C-35-2-22-29 0-13C22-29 35-2 0 21z";
    static readonly Color HeartRed = Hex(0xFF4565);

    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        Icon("icon_gem", Gem, 84) with { Aliases = ["currency"] },
        Icon("icon_doubleGem", DoubleGem, 84),
        Icon("icon_heart_full", Heart, 96),
        Icon("icon_heart_empty", pen => pen.Sticker(HeartShape, Hex(0x8C96BC)), 84),
        Icon("icon_heart_broken", BrokenHeart, 128),
        Icon("icon_heart_infinite", InfiniteHeart, 84),
        Icon("icon_ticket", Ticket, 96),
        Icon("icon_coin", Coin, 72),
        Icon("icon_star", Star, 148),
        Icon("icon_star_unlit", UnlitStar, 112),
        Icon("icon_crown", Crown, 84),
        Icon("icon_trophy", Trophy, 100),
        Icon("icon_gift", Gift, 148),
        Icon("icon_tick", pen => Seal(pen, Tone.Go, "M-8 0-2 7 9-7")),
        Icon("icon_fail", pen => Seal(pen, Tone.Stop, "M-7-7 7 7M7-7-7 7")),
    ];

    public static void Gem(Pen pen)
    {
        // The gem without its sparkle is a method of its own, for use where the glint is not
        // wanted.
        PlainGem(pen);
        pen.Sparkle(-11, -12, 6);
    }

    public static void PlainGem(Pen pen)
    {
        pen.Sticker("M-11-15H11L21-4 0 19-21-4z", Palette.Gem);
        // The facets meet at (-8, -4), (8, -4), (0, -15) and (0, 19), so moving one point means
        // moving it in each neighbour. The upper right facet has no fill of its own; the sticker's
        // colour shows there.
        pen.Fill("M-11-15H0L-8-4H-21z", 0xEBC2FF);
        pen.Fill("M0-15 8-4H-8z", 0xF9E9FF);
        pen.Fill("M-8-4H8L0 19z", 0xD385FF);
        pen.Fill("M8-4H21L0 19z", 0x9138E0);
        pen.Fill("M-21-4H-8L0 19z", 0xB856F8);
    }

    public static void Heart(Pen pen)
    {
        pen.Sticker(HeartShape, HeartRed);
        pen.Gleam("M-16-6q0-7 7-7");
    }

    public static void Ticket(Pen pen) => pen.At(0, 0, _ =>
    {
        pen.Sticker("M-21-13H21V-5a5 5 0 0 0 0 10V13H-21V5a5 5 0 0 0 0-10z", Palette.Amber, Palette.Brown);
        pen.Dash("M9-10V11", 0xB96A12, 1.5f, 2, 3.5f);
        // Scaled before it is moved, the plane spans x -13 to 5 and stays clear of the perforation
        // at 9.
        pen.Fill(Plane.Scaled(0.45f).Moved(-4, 0), White);
    }, turn: -16);

    public static void Coin(Pen pen)
    {
        pen.Sticker(Shape.Circle(0, 0, 20), Palette.Gold, Palette.Brown);
        pen.Fill(Shape.Circle(0, 0, 14.5f), Brush.Down(Hex(0xE8920F), Palette.Amber));
        pen.Swell(Shape.Star(9, 4.4f), 0xFFF2A6, 1);
        pen.Gleam("M-16-7Q-13-14-7-16", 2.2f);
    }

    public static void Star(Pen pen) => FacetedStar(pen, Hex(0xB8600C), Hex(0xFFD84A),
        [0xFFC21F, 0xFFE36A, 0xFFAA14, 0xFFD23A, 0xFFAA14, 0xFFC21F, 0xFFB81A, 0xFFDD55, 0xFFD23A, 0xFFF2A6]);

    public static void Crown(Pen pen)
    {
        pen.Sticker("M-17 15-21-10-10-1 0-17 10-1 21-10 17 15z", Palette.Gold, Palette.Brown);
        pen.Fill(Shape.Rect(-16, 9, 32, 5, 2), 0xF09A12);
        pen.Fill(Shape.Circle(0, 1, 3.6f), Brush.Ball(Palette.Coral));
        pen.Gleam("M-16.5-3-15 5", 2);
    }

    public static void Trophy(Pen pen)
    {
        // The handles come first, so that the cup covers their inner ends.
        pen.Mirrored(_ => pen.Sticker(GlyphIcons.Line("M11-13h9q0 14-12 14", 3.2f), Palette.Gold, Palette.Brown));
        pen.Sticker("M-14-20H14Q15 4 3 8V13H11V20H-11V13H-3V8Q-15 4-14-20z", Palette.Gold, Palette.Brown);
        pen.Fill(Shape.Rect(-11, 16, 22, 4), 0xF09A12);
        pen.Swell(Shape.Star(5.5f, 2.6f).Moved(1.5f, -8), 0xF09A12, 0.6f);
        pen.Gleam("M-9-15q0 8 2 12");
    }

    /// <summary>
    /// The whole gift is drawn inside Outlined, so one edge follows its silhouette and none appears
    /// between walls, lid and bow.
    /// </summary>
    public static void Gift(Pen pen) => pen.Outlined(Hex(0x8A2450), 0.8f, _ =>
    {
        var pink = Hex(0xFF4F7B);
        GiftWall(pen, pink, Palette.Gold);
        // The right side is the left wall flipped, in darker colours so that it reads as turned
        // from the light.
        pen.Flipped(_ => GiftWall(pen, pink.Darker(0.8f), Palette.Gold.Darker(0.8f)));
        pen.Fill("M0-21 21-9 0 3-21-9z", pink.Lighter(0.22f));
        pen.Mirrored(_ => pen.Fill("M-12.8-4.3-8.2-1.7 12.8-13.7 8.2-16.3z", Palette.Gold.Lighter(0.25f)));
        // Bow draws the left loop only. The mirror adds the right one, and the knot then covers
        // the point where they meet.
        pen.At(0, -10, _ => pen.Mirrored(Bow), 0.62f);
        pen.Fill(Shape.Circle(0, -11, 3.2f), Brush.Ball(Palette.Gold));
    });

    public static void Add(Pen pen) => Seal(pen, Tone.Go, "M-8 0H8M0-8V8");

    /// <summary>A round badge of a tone with a white mark, stroked.</summary>
    public static void Seal(Pen pen, Tone tone, Shape mark)
    {
        // This disc sits 2 units lower and shows below the badge as its thickness. The discs of 22
        // and 18.5 that follow leave a white rim of 3.5.
        pen.Fill(Shape.Circle(0, 2, 22.5f), tone.Edge);
        pen.Fill(Shape.Circle(0, 0, 22), White);
        pen.Fill(Shape.Circle(0, 0, 18.5f), Brush.Down(tone.Color.Lighter(0.2f), tone.Color.Darker(0.3f)));
        pen.Stroke(mark, White, 6);
    }

    static void DoubleGem(Pen pen)
    {
        pen.At(-3, -4, Gem, 0.92f);
        pen.At(10, 12, _ =>
        {
            // The outline and the text on it must keep the same string and size, or the figures
            // slip off their backing.
            pen.Extrude(Lettering.Outline("×2", 22), Palette.Brown, 2.4f, 1.5f);
            pen.Text("×2", 0, 0, 22, Brush.Sunlit(Palette.Gold, 0.6f));
        });
    }

    static void BrokenHeart(Pen pen)
    {
        // Covers everything to the left of the crack, well beyond the heart. Subtracting it gives
        // the right piece and intersecting gives the left, so both break along the same line.
        Shape leftOfCrack = "M0-30V-13L-4-5 3 1-3 9 0 14V30H-40V-30z";
        // The pieces shift 4 units apart and turn 10 degrees in opposite directions. The left one
        // is painted second and lies on top where they overlap.
        pen.At(4, 0, _ => pen.Sticker(HeartShape - leftOfCrack, HeartRed.Darker(0.3f)), 0.85f, 10);
        pen.At(-4, 0, _ =>
        {
            pen.Sticker(HeartShape & leftOfCrack, HeartRed);
            pen.Gleam("M-16-6q0-7 7-7");
        }, 0.85f, -10);
    }

    static void InfiniteHeart(Pen pen)
    {
        Shape loop = "M0 0C-5-8-12-6-12 0S-5 8 0 0 12-6 12 0 5 8 0 0z";
        pen.Sticker(HeartShape, HeartRed);
        // The wider dark stroke leaves about 1.5 units on each side of the white one, which parts
        // the loop from the heart.
        pen.Stroke(loop, HeartRed.Deep(), 6.5f);
        pen.Stroke(loop, White, 3.4f);
    }

    static void UnlitStar(Pen pen) => FacetedStar(pen, Hex(0x4A5288), Hex(0x9AA3C8),
        [0x8790BA, 0x9AA3C8, 0x7880AE, 0x8F98C0, 0x7880AE, 0x8790BA, 0x7F88B4, 0x959EC4, 0x8F98C0, 0xAEB6D6]);

    /// <summary>
    /// Paints the backing, then the rim, then one triangle per colour from the centre to an edge of
    /// the star. The outline has ten edges, so facets should hold ten colours: a missing one leaves
    /// the rim colour showing, and an eleventh would paint over the first.
    /// </summary>
    static void FacetedStar(Pen pen, Color edge, Color rim, uint[] facets)
    {
        // Even corners are tips at radius 22 and odd ones are notches at 11.5, 36 degrees apart.
        // Corner(10) lands on Corner(0), so the last facet closes the ring. The shift of one unit
        // down matches the centre used for the facets.
        static Vector2 Corner(int i) => Shape.Polar(i % 2 == 0 ? 22 : 11.5f, i * 36) + Vector2.UnitY;
        var star = Shape.Polygon(Enumerable.Range(0, 10).Select(Corner));
        pen.Extrude(star, edge, 3.3f, 1.6f);
        pen.Swell(star, rim, 1.75f);
        for (var i = 0; i < facets.Length; i++)
            pen.Fill(Shape.Polygon(Vector2.UnitY, Corner(i), Corner(i + 1)), facets[i]);
    }

    static void GiftWall(Pen pen, Color paper, Color ribbon)
    {
        // The wall runs 0.2 past the middle, so no gap shows where the flipped one meets it.
        pen.Fill("M-18.5-4 0.2 6V26L-18.5 15z", Brush.Down(paper.Darker(0.25f), paper, paper));
        foreach (var (x, y) in new[] { (-15.5f, 7f), (-15, 13.5f), (-3.5f, 14), (-3.5f, 20.5f) })
            pen.Fill(Shape.Ellipse(x, y, 1, 1.2f), paper.Lighter(0.65f));
        pen.Fill("M-11.6 0-7 2.6V21.9L-11.6 19.1z", ribbon);
        // The lid's shadow crosses both paper and ribbon, so it comes after them and before the
        // lid's side.
        pen.Fill("M-18.5-2 0 8.5V11.5L-18.5 1z", Hex(0x5A1050, 0.22f));
        pen.Fill("M-21-9 0.2 2.8V9.2L-21-3z", paper);
        pen.Fill("M-12.8-4.3-8.2-1.7V4.4L-12.8 1.7z", ribbon);
    }

    static void Bow(Pen pen)
    {
        Shape loop = "M0 0C-6-22-27-20-22-6Q-18 3 0 0";
        pen.Swell(loop, 0xD98410, 0.7f);
        pen.Fill(loop, Brush.Down(Hex(0xFFEB8A), Hex(0xFFB81F)));
        pen.Fill("M-3-2C-8-11-17-13-16-7Q-13-2-3-2", 0xD98410);
    }
}
