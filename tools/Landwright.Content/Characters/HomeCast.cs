/*
 * Draws four battle characters and holds the colours of their skins. Cast pairs each drawing
 * method with its list, and CharacterArt calls the method with a Pen and one Outfit for each
 * picture, so the same drawing serves the full figure, the bust and the icons. The feet stand on
 * the origin with y down, and the full picture leaves 85 units to either side and 223 above them.
 * Parts are painted from back to front, so the order of calls decides what covers what. Outfit
 * fields change their meaning with the character: Hair is a moustache, a cap, inner ears or
 * quills.
 */
using static Landwright.Content.Figure;

namespace Landwright.Content;

/// <summary>The four characters of the home country: a builder, an aviator, a cat and a hedgehog.</summary>
static class HomeCast
{
    /// <summary>
    /// These three stay the same in every skin; what a skin may change has to come from the Outfit.
    /// </summary>
    static readonly Color Boots = Hex(0x7A4A2A);
    static readonly Color Steel = Hex(0xB9C2E0);
    static readonly Color Wood = Hex(0xC98A4E);

    // Tile, skin, hard hat, overalls, stripes, moustache, shirt.
    public static readonly IReadOnlyList<Outfit> GravikSkins =
    [
        new(Hex(0xFFC62E), Hex(0xF2B98A), Hex(0xFFC62E), Hex(0xFA8330), Hex(0xFFF3A6), Hex(0x8A4A22), Hex(0x3C6FD0)),
        new(Hex(0x4A5FC8), Hex(0xF2B98A), Hex(0xF2F7FF), Hex(0x34408E), Hex(0xC8F25A), Hex(0x5A3A22), Hex(0x6E7FB8)),
        new(Hex(0xC0552E), Hex(0xD99A6C), Hex(0xFFD84A), Hex(0x9A5A2E), Hex(0xFFE59A), Hex(0xE8E2D6), Hex(0xDB3F3A)),
    ];

    // Tile, skin, scarf and lenses, jacket, collar, cap, trousers.
    public static readonly IReadOnlyList<Outfit> ZephroSkins =
    [
        new(Hex(0x1FCDBB), Hex(0xFFD9B8), Hex(0x1FCDBB), Hex(0xB0703C), Hex(0xFFF1D6), Hex(0x7A4A2A), Hex(0x56608C)),
        new(Hex(0x6B3CB8), Hex(0xFFD9B8), Hex(0xFFC62E), Hex(0x5A4AB0), Hex(0xE8E2FF), Hex(0x3A2E7A), Hex(0x2E3A6E)),
    ];

    // Tile, muzzle and belly, fur, cape, collar bell, inner ears, orb.
    public static readonly IReadOnlyList<Outfit> PurrelSkins =
    [
        new(Hex(0x9A62F0), Hex(0xFFF1E0), Hex(0x9A6CE8), Hex(0xFF6FA8), Hex(0xFFC62E), Hex(0xFFA8C8), Hex(0x3A1E7A)),
        new(Hex(0x2E9DF7), Hex(0xFFFFFF), Hex(0xDCE4F5), Hex(0x2E9DF7), Hex(0xFFC62E), Hex(0xFFB8D0), Hex(0x1B2C72)),
    ];

    // Tile, face, vest, trousers, belt, quills, bomb band.
    public static readonly IReadOnlyList<Outfit> QuilletSkins =
    [
        new(Hex(0xFF7A45), Hex(0xF8DDB0), Hex(0xFF5C62), Hex(0x56608C), Hex(0xFFC62E), Hex(0xB86A34), Hex(0xFF5C62)),
        new(Hex(0x4FCB3A), Hex(0xF8E6D0), Hex(0x4FCB3A), Hex(0x2E5A9A), Hex(0xFFE070), Hex(0x8E96C8), Hex(0x4FCB3A)),
    ];

    /// <summary>The builder, whose hammer clears the low buildings.</summary>
    public static void Gravik(Pen pen, Outfit o)
    {
        GroundShadow(pen);
        Legs(pen, o.Extra, Boots);
        Torso(pen, o.Second, shoulders: 29, hips: 32);
        // The clip must use the same shoulders and hips as the Torso call above, or the stripes
        // would stop short of the body's edge or run past it.
        pen.Inside(TorsoShape(shoulders: 29, hips: 32), _ =>
        {
            pen.Fill(Shape.Rect(-40, -62, 80, 8), o.Trim);
            pen.Fill(Shape.Rect(-40, -44, 80, 6), o.Trim);
        });
        Sticker(pen, Shape.Rect(-13, -82, 26, 16, 4), o.Second.Lighter(0.15f));
        pen.Mirrored(_ => pen.Fill(Shape.Circle(16, -80, 3.2f), o.Trim));
        Arm(pen, new(-27, -78), new(-40, -44), o.Second, o.Skin);

        Head(pen, o.Skin);
        // The face draws no mouth, as the moustache and the short stroke below take its place.
        Face(pen, mouth: Mouth.None);
        pen.Mirrored(_ => Sticker(pen, "M0-104Q-6-111-17-107Q-21-100-15-98Q-7-96 0-101z", o.Hair));
        pen.Stroke("M-5-92Q0-89 5-92", Line, 2.4f);

        // The ellipse is cut off flat at y -140, and the brim, from -147 to -136, covers the cut.
        var dome = Shape.Ellipse(0, -139, 45, 39) & Shape.Rect(-60, -190, 120, 50);
        Sticker(pen, dome, o.Main);
        pen.Fill(Shape.Rect(-6, -176, 12, 36, 4), o.Main.Darker(0.35f));
        Sticker(pen, Shape.Rect(-55, -147, 110, 11, 5.5f), o.Main);
        pen.Gleam("M-34-160Q-26-172-12-176", 3);

        // The sledgehammer, held up at the right.
        pen.Stroke("M36-30L52-148", Line, 10);
        pen.Stroke("M36-30L52-148", Brush.Across(Wood.Lighter(0.3f), Wood), 6);
        // The head is drawn level around its own origin; the turn of 10 roughly follows the
        // handle, which leans 16 across over 118 up, about 8 degrees.
        pen.At(54, -154, _ =>
        {
            Sticker(pen, Shape.Box(0, 0, 48, 26, 6), Steel);
            pen.Fill(Shape.Rect(-24, -3, 48, 6), Steel.Darker(0.4f));
            Shine(pen, "M-17-8H12");
        }, turn: 10);
        // Drawn last so that the hand closes over the handle, which passes x 40 at the hand's
        // height. The elbow pushes the sleeve outwards; without one the arm would be straight.
        Arm(pen, new(27, -78), new(42, -62), o.Second, o.Skin, new(42, -78));
    }

    /// <summary>The aviator, whose gust turns the others' swipes about.</summary>
    public static void Zephro(Pen pen, Outfit o)
    {
        GroundShadow(pen);
        // The scarf goes in before the body, so it trails from behind the neck. Its end at x -78
        // is close to the full picture's edge at -85.
        Shape scarf = "M-8-88C-34-104-50-72-78-94L-72-70C-50-50-30-82-6-72z";
        Sticker(pen, scarf, o.Main);
        pen.Stroke("M-30-86C-44-88-54-76-68-82", o.Main.Darker(0.4f), 2.2f);
        Legs(pen, o.Extra, Boots);
        Torso(pen, o.Second);
        pen.Stroke("M0-80V-36", o.Second.Darker(0.5f), 2.4f);
        Sticker(pen, Shape.Rect(-32, -40, 64, 9, 4), o.Hair);
        Arm(pen, new(-26, -78), new(-40, -46), o.Second, o.Skin);
        Sticker(pen, "M-26-90Q0-76 26-90Q30-80 22-74Q0-66-22-74Q-30-80-26-90z", o.Trim);

        Head(pen, o.Skin);
        Face(pen, mouth: Mouth.Grin);
        var cap = Shape.Ellipse(0, -126, 47, 44) & Shape.Rect(-60, -180, 120, 42);
        // The ear flaps start at y -140, just above the cap's lower edge at -138, and are drawn
        // first so that the cap covers their tops.
        pen.Mirrored(_ => Sticker(pen, Shape.Rect(36, -140, 15, 32, 7), o.Hair));
        Sticker(pen, cap, o.Hair);
        pen.Stroke("M-46-142Q0-132 46-142", o.Hair.Darker(0.5f), 2.2f);
        pen.Fill(Shape.Rect(-46, -152, 92, 6), o.Hair.Darker(0.6f));
        pen.Mirrored(_ =>
        {
            Sticker(pen, Shape.Circle(15, -152, 12), Steel);
            pen.Fill(Shape.Circle(15, -152, 8), Brush.Ball(o.Main));
            pen.Fill(Shape.Circle(12, -155, 2.6f), White.WithAlpha(0.9f));
        });
        pen.Gleam("M-30-168Q-18-176-4-178", 3);

        // The gust that it throws, curling off the raised hand.
        Shape gust = "M40-110C26-130 46-156 66-146C80-138 76-116 60-120C50-122 52-136 62-134";
        Shape tail = "M32-170Q48-178 64-172M26-186Q40-192 54-188";
        // Each curl is stroked twice, dark and wide, then white and narrow, which leaves an
        // outline of 2 around the gust and 1.7 around the tail.
        pen.Stroke(gust, o.Main.Deep(), 10);
        pen.Stroke(gust, White, 6);
        pen.Stroke(tail, o.Main.Deep(), 7);
        pen.Stroke(tail, White, 3.6f);
        // The hand comes after the gust to cover the point where the curl begins.
        Arm(pen, new(26, -78), new(46, -104), o.Second, o.Skin, new(48, -76));
    }

    /// <summary>The cat, whose hole swallows stones and spits them at the others.</summary>
    public static void Purrel(Pen pen, Outfit o)
    {
        GroundShadow(pen);
        Shape tail = "M18-34C58-34 70-70 52-104C46-116 56-128 66-122";
        Sticker(pen, tail.Thickened(14), o.Main);
        pen.Fill(Shape.Circle(66, -122, 8), o.Skin);
        Legs(pen, o.Main, o.Skin, apart: 13);
        Torso(pen, o.Main, shoulders: 25, hips: 32);
        pen.Fill(Shape.Ellipse(0, -52, 17, 20), o.Skin);
        Sticker(pen, "M-30-88Q0-74 30-88L38-64Q0-50-38-64z", o.Second);
        Sticker(pen, Shape.Circle(0, -68, 6), o.Trim);
        Arm(pen, new(-25, -76), new(-28, -50), o.Main, o.Skin, new(-36, -62));

        var head = HeadShape(47, 39);
        pen.Mirrored(_ =>
        {
            // The ears reach down into the head, which is drawn after them and hides their lower
            // ends.
            Sticker(pen, "M14-152L32-190L46-138z", o.Main);
            pen.Fill("M22-152L32-178L40-144z", o.Hair);
        });
        Sticker(pen, head, o.Main);
        pen.Gloss(head, 0.12f);
        foreach (var x in new[] { -12f, 0, 12 })
            pen.Fill(Shape.Box(x, -150 - Math.Abs(x) / 4, 4.5f, 13, 2.2f), o.Main.Darker(0.45f));
        Face(pen, y: HeadY + 2, spread: 17, mouth: Mouth.None, eyes: Hex(0x2A7A5A));
        // The muzzle's halves have a radius of 9 but lie only 7 from the middle, so they overlap
        // into one shape; nose and mouth line then go over the join.
        pen.Mirrored(_ =>
        {
            pen.Fill(Shape.Circle(7, -104, 9), o.Skin);
            pen.Stroke("M24-110L44-114M24-104L44-102", Line, 1.8f);
        });
        pen.Fill("M-5-112H5L0-106z", Hex(0xFF6F8F));
        pen.Stroke("M0-106V-101", Line, 2);

        // The little black hole, held up in the paw.
        Arm(pen, new(25, -76), new(36, -62), o.Main, o.Skin, new(38, -74));
        // Unlike the other characters' props, the hole is painted after the arm and hides part of
        // the paw, so it seems to float in front of it.
        pen.Fill(Shape.Circle(48, -74, 28), Brush.Halo(o.Extra.Lighter(0.5f).WithAlpha(0.8f)));
        pen.Swell(Shape.Circle(48, -74, 16), Line, 1.6f);
        pen.Fill(Shape.Circle(48, -74, 16), Brush.Radial((0.2f, o.Extra.Darker(0.6f)), (1, o.Main.Darker(0.2f))));
        // The arm is drawn around the origin, so it has to be moved to the hole's middle and
        // turned there, by 0, 120 and 240 degrees.
        for (var arm = 0; arm < 3; arm++)
            pen.At(48, -74, _ => pen.Fill("M4 0C8-8 0-15-10-12C-2-12 4-8 4 0", White.WithAlpha(0.7f)), turn: arm * 120);
        pen.Sparkle(58, -86, 5);
    }

    /// <summary>The hedgehog, whose bombs go on round the table.</summary>
    public static void Quillet(Pen pen, Outfit o)
    {
        GroundShadow(pen);
        // Points alternate between radius 66 and 46, so 26 of them make 13 spikes, one point every
        // 360 / 26, about 13.8 degrees. The count has to stay even, or two tips would meet where
        // the ring closes.
        var quills = Shape.Polygon(Enumerable.Range(0, 26).Select(i =>
            Shape.Polar(i % 2 == 0 ? 66 : 46, i * 360f / 26) + new Vector2(0, HeadY - 4)));
        Sticker(pen, quills, o.Hair);
        // The darker disc is wider than the notches at 46, so it is clipped to the quills to keep
        // it from showing between the spikes.
        pen.Inside(quills, _ => pen.Fill(Shape.Circle(0, HeadY - 4, 50), o.Hair.Darker(0.3f)));
        Legs(pen, o.Second, Boots);
        Torso(pen, o.Main);
        pen.Fill(Shape.Ellipse(0, -56, 15, 20), o.Skin);
        Sticker(pen, "M-30-84L-12-82L-16-34H-32zM30-84L12-82L16-34H32z", o.Main.Darker(0.25f));
        Sticker(pen, Shape.Rect(-33, -42, 66, 8, 4), o.Trim);
        Arm(pen, new(-26, -78), new(-40, -46), o.Main.Darker(0.25f), o.Skin);

        Sticker(pen, Shape.Circle(-33, -150, 10), o.Hair);
        Sticker(pen, Shape.Circle(33, -150, 10), o.Hair);
        Head(pen, o.Skin, 40, 38);
        pen.Fill("M-26-152L-18-166L-10-150L0-170L10-150L18-166L26-152Q0-142-26-152z", o.Hair);
        Face(pen, y: HeadY + 4, spread: 14, mouth: Mouth.Smile);
        pen.Fill(Shape.Ellipse(0, -110, 6, 4.6f), Line);
        pen.Fill(Shape.Circle(-2, -111.5f, 1.6f), White);

        // The bomb, fuse lit.
        pen.Stroke("M46-70Q50-86 62-88", Line, 5);
        // The fuse starts about 18 from the middle of the shell, whose radius is 19, so the shell,
        // painted later, hides its foot.
        pen.Stroke("M46-70Q50-86 62-88", Hex(0xFFF1D6), 2.6f);
        pen.Fill(Shape.Star(11, 5, 7).Moved(63, -90), Hex(0xFF8F2A));
        pen.Sparkle(63, -90, 7, Hex(0xFFF3B8));
        var shell = Shape.Circle(42, -52, 19);
        pen.Swell(shell, Line, 1.6f);
        pen.Fill(shell, Brush.Ball(Hex(0x56528C)));
        // The band is a plain bar wider than the bomb, cut to the round shell by the clip.
        pen.Inside(shell, _ => pen.Fill(Shape.Rect(20, -58, 44, 8), o.Extra));
        pen.Gleam("M30-60q2-6 8-8", 3);
        // Last of all, so that the hand lies over the bomb's left side and seems to hold it.
        Arm(pen, new(26, -78), new(30, -50), o.Main.Darker(0.25f), o.Skin, new(40, -70));
    }
}
