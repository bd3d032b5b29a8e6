/*
 * Paints four characters as layered vector pictures and holds the colour sets that dress them.
 * Each drawing method takes a Pen and one Outfit and works from back to front: later calls cover
 * earlier ones, so their order is part of the picture. The body's middle line is x = 0 and y grows
 * downwards, so heights are negative. Symmetrical parts are given for one side, and Mirrored
 * repeats them with x negated. An Outfit slot changes meaning between characters: Hair colours the
 * tanks on Orvosk but the braids on Taremi.
 */
using static Landwright.Content.Figure;

namespace Landwright.Content;

/// <summary>The four characters from Russia: a bear in space, an alchemist, a skater and a knight.</summary>
static class RussianCast
{
    /// <summary>
    /// Glass and Gold lie outside the outfits, so they stay the same in both skins. Glass serves
    /// Orvosk's helmet as well as Taremi's flask.
    /// </summary>
    static readonly Color Glass = Hex(0xA8ECFF);
    static readonly Color Gold = Hex(0xFFC62E);

    // Tile, fur, suit panels and gloves, suit, inner ears and muzzle, tanks, tank tips.
    public static readonly IReadOnlyList<Outfit> OrvoskSkins =
    [
        new(Hex(0x2F86F0), Hex(0xA86A3C), Hex(0x2F86F0), Hex(0xF2F7FF), Hex(0xE8B88A), Hex(0xDDE4F5), Hex(0xFF5C62)),
        new(Hex(0xFA8330), Hex(0xF4F1EA), Hex(0xFA8330), Hex(0xFFF1D6), Hex(0xD8D0C8), Hex(0xC8D0E8), Hex(0x2F86F0)),
    ];

    // Tile, skin, coat, boots, fur hat, braids, potion.
    public static readonly IReadOnlyList<Outfit> TaremiSkins =
    [
        new(Hex(0x1FAE7E), Hex(0xFFE0C8), Hex(0x1FAE7E), Hex(0x7A4A2A), Hex(0xFFF1DC), Hex(0xC0552E), Hex(0xFF6FA8)),
        new(Hex(0x3C62D8), Hex(0xF0C8A6), Hex(0x3C62D8), Hex(0x3A2E7A), Hex(0x9EEFE4), Hex(0x2E2650), Hex(0xFFC62E)),
    ];

    // Tile, skin, dress, bodice and sleeves, hem and crown rim, hair, pearls.
    public static readonly IReadOnlyList<Outfit> VelisseSkins =
    [
        new(Hex(0xFF6FA8), Hex(0xFFE4D6), Hex(0xFF6FA8), Hex(0xFF9CC4), Hex(0xFFC62E), Hex(0xFFD66B), Hex(0xFFFFFF)),
        new(Hex(0x7FC4F5), Hex(0xFFEDE4), Hex(0x8FD0FF), Hex(0xC8ECFF), Hex(0xF2F7FF), Hex(0xC4B4F2), Hex(0x2E9DF7)),
    ];

    // Tile, skin, tunic, cape, helmet, beard, shield.
    public static readonly IReadOnlyList<Outfit> BronnetSkins =
    [
        new(Hex(0xDB3F3A), Hex(0xF5C29A), Hex(0xDB3F3A), Hex(0x2F5AB8), Hex(0xE0A050), Hex(0x9A4E1E), Hex(0xB86A34)),
        new(Hex(0x56608C), Hex(0xF5C29A), Hex(0x2F86F0), Hex(0xF2F7FF), Hex(0xD0D8EC), Hex(0xE8E2D6), Hex(0x56608C)),
    ];

    /// <summary>The bear in a space suit, whose rocket sweeps round every board.</summary>
    public static void Orvosk(Pen pen, Outfit o)
    {
        GroundShadow(pen);
        pen.Mirrored(_ =>
        {
            Sticker(pen, Shape.Rect(26, -118, 20, 54, 9), o.Hair);
            // The cap starts at -114, 4 below the tank's top edge, so it hides the rounded
            // corners. Its curve peaks at -126, halfway to the control point.
            Sticker(pen, "M26-114Q36-138 46-114z", o.Extra);
            pen.Fill(Shape.Rect(26, -98, 20, 6), o.Main);
        });
        Legs(pen, o.Second, o.Main, apart: 13);
        Torso(pen, o.Second, shoulders: 29, hips: 32);
        Sticker(pen, Shape.Box(0, -58, 30, 22, 5), o.Main);
        // The first x is a float, which makes the whole array one of floats; the integers after it
        // convert.
        foreach (var (x, colour) in new[] { (-8f, Hex(0xFFE070)), (0, Hex(0x4FCB3A)), (8, Hex(0xFF5C62)) })
            pen.Fill(Shape.Circle(x, -58, 3.2f), colour);
        pen.Fill(Shape.Rect(-33, -40, 66, 6), o.Main.Lighter(0.2f));
        Arm(pen, new(-27, -78), new(-40, -46), o.Second, o.Main);

        pen.Mirrored(_ =>
        {
            Sticker(pen, Shape.Circle(32, -152, 13), o.Skin);
            pen.Fill(Shape.Circle(32, -152, 6.5f), o.Trim);
        });
        Head(pen, o.Skin, 42, 38);
        // The mouth is left out here because the muzzle is painted over the face next, and the
        // nose and mouth must then go on top of the muzzle.
        Face(pen, y: HeadY + 1, spread: 15, mouth: Mouth.None);
        pen.Fill(Shape.Ellipse(0, -104, 15, 11), o.Trim);
        pen.Fill(Shape.Ellipse(0, -109, 6, 4.4f), Line);
        pen.Stroke("M-5-100Q0-97 5-100", Line, 2.2f);

        // The glass helmet and its collar.
        Sticker(pen, Shape.Rect(-34, -92, 68, 13, 6.5f), o.Main);
        var bubble = Shape.Circle(0, -126, 60);
        // Cutting a smaller, slightly lower circle out of the bubble keeps the tint off the face.
        // The rim that remains is 20 thick at the top (-186 to -166) and 12 at the bottom (-78 to
        // -66).
        pen.Fill(bubble - Shape.Circle(0, -122, 44), Glass.WithAlpha(0.3f));
        pen.Stroke(bubble, Line, 4.4f);
        // The narrower stroke runs along the same path, so 1.1 of the dark line shows on either
        // side of it.
        pen.Stroke(bubble, Glass.Lighter(0.3f), 2.2f);
        pen.Stroke("M-44-150Q-36-172-14-180", White.WithAlpha(0.85f), 5);
        pen.Fill(Shape.Circle(40, -164, 4), White.WithAlpha(0.8f));
        // The raised arm comes last because its point (50, -100) is about 56 from the bubble's
        // centre, inside the radius of 60; painted earlier, it would lie behind the glass.
        Arm(pen, new(27, -78), new(50, -100), o.Second, o.Main, new(50, -72));
    }

    /// <summary>The alchemist, whose flasks cover, burst and lower the others' buildings.</summary>
    public static void Taremi(Pen pen, Outfit o)
    {
        GroundShadow(pen);
        pen.Mirrored(_ =>
        {
            // Sticker fills an area, so the open curve is first thickened into a round-ended band
            // 15 wide. The cast is needed because a plain string has no Thickened.
            Sticker(pen, ((Shape)"M-34-120Q-48-94-40-62").Thickened(15), o.Hair);
            pen.Stroke("M-40-110L-34-104M-43-96L-36-90M-42-82L-36-76", o.Hair.Darker(0.5f), 2);
            Sticker(pen, Shape.Circle(-40, -60, 6), o.Extra);
        });
        Legs(pen, o.Second, o.Second.Darker(0.3f));
        Shape coat = "M-26-86Q0-92 26-86L38-24Q0-16-38-24z";
        Sticker(pen, coat, o.Main);
        Shade(pen, coat);
        pen.Stroke("M0-82V-22", o.Main.Darker(0.45f), 2.4f);
        foreach (var y in new[] { -74f, -62 })
            pen.Mirrored(_ => pen.Fill(Shape.Circle(7, y, 2.6f), Gold));
        Sticker(pen, Shape.Rect(-31, -54, 62, 8, 4), Gold);
        Sticker(pen, "M-26-88Q0-76 26-88Q28-80 20-76Q0-70-20-76Q-28-80-26-88z", o.Trim);
        Arm(pen, new(-25, -78), new(-34, -46), o.Main, o.Skin);

        Head(pen, o.Skin, 42, 39);
        Face(pen, y: HeadY + 6, spread: 14, mouth: Mouth.Grin);
        // The fringe goes over the face, and its top at -160 disappears under the hat, whose
        // straight lower edge is at -150.
        Sticker(pen, "M-42-118Q-44-156 0-160Q44-156 42-118Q34-136 12-138Q6-128-6-126Q-2-136-10-138Q-34-138-42-118z", o.Hair);

        // The tall fur hat, fluffy at the edges.
        var hat = Shape.Rect(-40, -200, 80, 50, 12);
        // The tufts are merged into the hat before it is painted, so that one dark edge follows
        // the whole outline. Painted one by one, each would show its own edge inside the fur.
        // Those at x = ±40 stick out 8 at the sides.
        foreach (var (x, y) in new[] { (-40f, -156f), (-24, -150), (-8, -148), (8, -148), (24, -150), (40, -156), (-42, -176), (42, -176) })
            hat += Shape.Circle(x, y, 8);
        Sticker(pen, hat, o.Trim);
        pen.Fill(Shape.Ellipse(0, -198, 34, 6), o.Trim.Darker(0.2f));
        pen.Stroke("M-30-186Q-26-192-18-192", White.WithAlpha(0.8f), 3);
        Sticker(pen, Shape.Star(8, 3.6f).Moved(0, -172), o.Extra);

        // The bubbling flask, held up.
        Shape flask = "M44-142H56V-126A18 18 0 1 1 44-126z";
        pen.Fill(Shape.Circle(50, -116, 30), Brush.Halo(o.Extra.Lighter(0.4f).WithAlpha(0.6f)));
        Sticker(pen, flask, Glass.Lighter(0.5f));
        // The liquid is drawn wider than the flask, from x = 26 to 74, and clipped to it. The
        // gradient spans the unclipped shape, down to -72, so at the flask's bottom near -91 it is
        // only a little past halfway to the dark colour.
        pen.Inside(flask, _ => pen.Fill("M26-112q12-5 24 0t24 0v40h-48z", Brush.Down(o.Extra.Lighter(0.2f), o.Extra.Darker(0.4f))));
        Sticker(pen, Shape.Rect(43, -150, 14, 9, 3), Hex(0xC98A4E));
        pen.Gleam("M40-118q0-6 4-9", 2.4f);
        // Swell adds a rim of 1, so the largest bubble has a radius of 5.5, not 4.5.
        foreach (var (x, y, r) in new[] { (58f, -162f, 4.5f), (48, -172, 3.2f), (60, -180, 2.4f) })
            pen.Swell(Shape.Circle(x, y, r), o.Extra.Lighter(0.5f), 1);
        Arm(pen, new(25, -78), new(46, -98), o.Main, o.Skin, new(48, -72));
    }

    /// <summary>The skater, who plays on a larger board and keeps her highest buildings.</summary>
    public static void Velisse(Pen pen, Outfit o)
    {
        GroundShadow(pen, 50);
        Sticker(pen, "M-44-120Q-50-70-30-70H30Q50-70 44-120z", o.Hair);
        // The skates precede the dress, which hides the boots from -30 down to about -17.
        pen.Mirrored(_ =>
        {
            Sticker(pen, Shape.Rect(5, -30, 13, 22, 5), White);
            pen.Stroke("M2-4H24", Line, 4);
            pen.Stroke("M2-4H24", Hex(0xD8E0F0), 2);
        });
        Shape dress = "M-20-72H20L52-24Q0-8-52-24z";
        Sticker(pen, dress, o.Main);
        Shade(pen, dress);
        // The band overshoots the dress at the sides and below, and the clip trims it to the hem.
        // In the middle it runs from -22 to the hem at -16.
        pen.Inside(dress, _ => pen.Fill("M-60-30Q0-14 60-30V0H-60z", o.Trim));
        foreach (var x in new[] { -30f, -10, 10, 30 })
            pen.Fill(Shape.Circle(x, -34 + Math.Abs(x) / 5, 2.6f), o.Extra);
        Sticker(pen, "M-18-88Q0-92 18-88L20-68H-20z", o.Second);
        pen.Mirrored(_ => Arm(pen, new(-18, -82), new(-58, -96), o.Second, o.Skin, new(-40, -80)));

        Head(pen, o.Skin, 41, 39);
        Face(pen, y: HeadY + 7, spread: 14, mouth: Mouth.Smile);

        // The crown, high and round, with pearls along its rim.
        Shape crown = "M-38-146Q-44-200 0-212Q44-200 38-146Q0-158-38-146z";
        Sticker(pen, crown, o.Main);
        pen.Stroke("M-30-152Q-34-192 0-202Q34-192 30-152", o.Trim, 4);
        Sticker(pen, "M0-196L9-180L0-164L-9-180z", o.Extra);
        // Zero degrees is straight up and is skipped because the diamond sits there. At 60 degrees
        // the pearl lands near (38, -170), at 30 near (22, -186).
        foreach (var degrees in new[] { -60f, -30, 30, 60 })
        {
            var at = Shape.Polar(44, degrees) + new Vector2(0, -150);
            pen.Fill(Shape.Circle(at.X, at.Y + 2, 4), o.Extra);
        }
        // Painted after the crown, this hair covers the middle of its lower edge: the edge is at
        // -152 there and the hair reaches -154.
        Sticker(pen, "M-40-124Q-40-152 0-154Q40-152 40-124Q24-144 0-140Q-24-144-40-124z", o.Hair);
        pen.Gleam("M-26-176Q-22-192-10-198", 3);
    }

    /// <summary>The knight, who trades boards with the next player.</summary>
    public static void Bronnet(Pen pen, Outfit o)
    {
        GroundShadow(pen, 48);
        Sticker(pen, "M-30-86H30L46-20Q0-12-46-20z", o.Second);
        Legs(pen, o.Second.Darker(0.3f), Hex(0x8A3A22), apart: 14);
        Torso(pen, o.Main, shoulders: 31, hips: 34);
        pen.Stroke("M-22-82Q0-74 22-82", Gold, 3);
        Sticker(pen, Shape.Rect(-35, -46, 70, 9, 4), Hex(0x7A4A2A));
        Sticker(pen, Shape.Box(0, -41.5f, 12, 11, 3), Gold);
        Arm(pen, new(29, -78), new(42, -46), o.Main, o.Skin);

        Head(pen, o.Skin, 43, 39);
        // No mouth is drawn, as the beard and moustache go over the lower face.
        Face(pen, y: HeadY + 2, spread: 15, mouth: Mouth.None);
        Sticker(pen, "M-38-116Q-40-74 0-70Q40-74 38-116Q26-98 0-100Q-26-98-38-116z", o.Hair);
        pen.Mirrored(_ => Sticker(pen, "M0-106Q-8-114-22-108Q-26-100-18-98Q-8-96 0-102z", o.Hair.Lighter(0.12f)));

        // The pointed helmet.
        var helmet = (Shape)"M-46-128Q-48-168 0-182Q48-168 46-128Q0-140-46-128z";
        // The spike ends at -178, so the helmet, whose tip is at -182, must be painted later to
        // cover its foot.
        Sticker(pen, Shape.Rect(-3.5f, -208, 7, 30, 3), o.Trim);
        Sticker(pen, Shape.Circle(0, -208, 6), o.Trim);
        Sticker(pen, helmet, o.Trim);
        pen.Stroke("M-44-134Q0-146 44-134", o.Trim.Darker(0.45f), 3);
        Sticker(pen, Shape.Rect(-4, -140, 8, 22, 3), o.Trim);
        pen.Gleam("M-30-156Q-24-168-10-174", 3);

        // The round shield with the two arrows that trade places.
        var shield = Shape.Circle(-40, -60, 31);
        Sticker(pen, shield, o.Extra);
        pen.Stroke(Shape.Circle(-40, -60, 25), Gold, 4);
        // The origin moves to the shield's centre, so a half turn carries the first arrow to the
        // opposite side: its tip goes from (16, -8) to (-16, 8). Mirroring would leave both arrows
        // in the upper half. The old origin is back once the block ends.
        pen.At(-40, -60, _ =>
        {
            Shape arrow = "M-12-4A13 13 0 0 1 10-9";
            pen.Stroke(arrow, White, 4.4f);
            pen.Fill("M6-16L16-8L5-3z", White);
            pen.At(0, 0, _ =>
            {
                pen.Stroke(arrow, White, 4.4f);
                pen.Fill("M6-16L16-8L5-3z", White);
            }, turn: 180);
        });
        pen.Gleam("M-62-72Q-58-84-46-88", 3);
        // This arm waits until the shield is finished because it ends at (-14, -58), about 26 from
        // the shield's centre and so within its radius of 31.
        Arm(pen, new(-29, -78), new(-14, -58), o.Main, o.Skin, new(-34, -62));
    }
}
