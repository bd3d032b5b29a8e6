/*
 * Draws the stage map and the pictures for its dialogs, in coordinates that grow downwards from an
 * origin at the sprite's pivot. Sprites lists the fixed pictures, then Countryside adds a grove
 * and eight houses for every theme. Marker paints a common button for the three stage states and
 * calls back a sign to draw on it, while Road paints either path in layered strokes. Meadow
 * scatters its plants by arithmetic, not by chance, so they fall alike on every run.
 */
namespace Landwright.Content;

/// <summary>The stage map's road, markers and countryside, and the pictures on a stage's dialogs.</summary>
sealed class StageAtlas() : AtlasRecipe("stages")
{
    const int HousesPerTheme = 8;
    const float RoadWidth = 62;

    // These follow the path along which the game places its stages.
    static readonly Shape Straight = "M-160 0H160";
    /// <summary>
    /// The arc's ends are 228.5 apart, twice its vertical radius of 114.25, so it is exactly half
    /// an ellipse. It swings out to x = 160 + 104 = 264 and ends straight above its start.
    /// </summary>
    static readonly Shape Bend = "M-160 0H160A104 114.25 0 0 0 160-228.5";

    /// <summary>
    /// The pivot of map_road leaves 272 units above the origin and 48 below. The bend's widest
    /// stroke, 74, needs 228.5 + 37 = 265.5 above and 37 + 5 = 42 below.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        new("map_road", 640, 320, pen => Road(pen, Bend)) { Pivot = new(0.5f, 0.15f) },
        new("map_road_end", 420, 100, pen => Road(pen, Straight)),
        new("map_meadow", 640, 228, Meadow),
        new("map_stone", 30, 26, pen => pen.Fill(Shape.Ellipse(0, 0, 11, 9), Hex(0xD9B377))),
        new("map_stone_gold", 34, 32, pen => pen.Sticker(Shape.Ellipse(0, 0, 13, 11), Palette.Gold, Palette.Brown)),
        new("map_pin", 56, 68, Pin),
        new("icon_stage_finish", 116, 116, pen => Marker(pen, Palette.Blue, Star)),
        new("icon_stage_unlocked", 116, 116, pen => Marker(pen, Palette.Green, Play)),
        new("icon_stage_locked", 116, 116, pen => pen.At(0, 0, _ => Marker(pen, Palette.Grey, Padlock), 0.86f)),
        new("stage_start", 340, 190, Hamlet),
        new("stage_rain", 340, 240, RainyDay),
        .. Theme.All.SelectMany(Countryside),
    ];

    /// <summary>
    /// House names count from 0 but show levels from 1: index 0 draws theme[1] and index 7 draws
    /// theme[8].
    /// </summary>
    static IEnumerable<SpriteRecipe> Countryside(Theme theme) =>
    [
        new($"map_{theme.Id}_grove", 150, 170, pen => pen.At(0, 10, _ => Model.Draw(pen, m => Grove(m, theme.Id)))),
        .. Enumerable.Range(0, HousesPerTheme).Select(index =>
            new SpriteRecipe($"map_{theme.Id}_{index}", 130, 210, pen => pen.At(0, 0, theme[index + 1].DrawWhole, 0.76f))
            {
                Pivot = new(0.5f, 0.27f),
            }),
    ];

    static void Grove(Model m, string theme)
    {
        foreach (var (at, size) in new (Spot, float)[] { ((-30, -24), 1.35f), ((-18, 26), 1.05f), ((26, -14), 1.15f), ((38, 36), 0.9f) })
        {
            // The switch picks a delegate and plants nothing until plant() runs it. An id that
            // isn't listed gets the plain tree.
            Action plant = theme switch
            {
                "RU" => () => m.Pine(at, size, snowy: true),
                "FR" => () => m.Cypress(at, size),
                "HK" => () => m.Palm(at, size),
                "CN" => () => m.Tree(at, size, 0xFFA8C8),
                _ => () => m.Tree(at, size),
            };
            plant();
        }
    }

    // Its ends lie under the stages' markers.
    static void Road(Pen pen, Shape line)
    {
        // Widths of 74, 68, 64 and 54 are laid from the bottom up, so each narrower stroke leaves
        // an edge of the one before it showing; the last leaves 5 on either side.
        pen.Stroke(line.Moved(0, 5), Palette.Ink.WithAlpha(0.14f), RoadWidth + 12);
        pen.Stroke(line.Moved(0, 3), Hex(0xD9965A), RoadWidth + 6);
        pen.Stroke(line, Hex(0xFFF4D6), RoadWidth + 2);
        pen.Stroke(line, Hex(0xF8E0AC), RoadWidth - 8);
    }

    /// <summary>Patches, tufts and flowers that suit ground of any colour.</summary>
    static void Meadow(Pen pen)
    {
        foreach (var (x, y, radius) in new[] { (-210, 20, 96), (10, -16, 120), (222, 30, 84) })
            pen.Fill(Shape.Ellipse(x, y, radius, radius * 0.55f), White.WithAlpha(0.1f));
        for (var i = 0; i < 34; i++)
        {
            // The remainders keep x within -305 to 304 and y within -100 to 99, inside the 640 by
            // 228 sheet. For i = 3 they give 699 % 610 - 305 = -216 and 267 % 200 - 100 = -33, a
            // Lemon flower since 3 is odd.
            var (x, y) = (i * 233 % 610 - 305, i * 89 % 200 - 100);
            if (i % 3 == 0)
                pen.Fill(Shape.Star(4.4f, 2.6f).Grown(0.8f).Moved(x, y), i % 2 == 0 ? White : Palette.Lemon);
            else
                pen.Stroke(((Shape)"M-5-6-3 0M0-9V0M5-6 3 0").Moved(x, y), Hex(0x1E6E46, 0.22f), 2);
        }
    }

    static void Marker(Pen pen, Color colour, Action<Pen> sign)
    {
        // The foot is the top moved down by 11, and their union forms the button's side. The
        // face's radii are 5 less than the top's, which leaves a white ring.
        var (top, face, foot) = (Shape.Ellipse(0, -6, 46, 41), Shape.Ellipse(0, -6, 41, 36), Shape.Ellipse(0, 5, 46, 41));
        pen.Shadow(foot, drop: 4, softness: 2.5f);
        pen.Edge(top + foot, colour.Deep());
        pen.Fill(top + foot, colour.Darker(0.8f));
        pen.Fill(top, White);
        pen.Fill(face, Brush.Down(colour.Lighter(0.35f), colour));
        pen.Gloss(face);
        pen.At(0, -6, sign);
    }

    static void Star(Pen pen) => pen.Sticker(Shape.Star(26, 13).Grown(2).Moved(0, 1), Palette.Gold, Palette.Brown);

    static void Play(Pen pen) =>
        pen.Sticker(Shape.Polygon(new(-9, -15), new(17, 0), new(-9, 15)).Grown(4), White, Palette.Green.Deep());

    static void Padlock(Pen pen)
    {
        // Shackle and body are joined before painting, so one outline runs round both.
        pen.Sticker(((Shape)"M-9-2V-10A9 9 0 0 1 9-10V-2").Thickened(6) + Shape.Box(0, 8, 34, 26, 7), White, Palette.Grey.Deep());
        pen.Fill(Shape.Box(0, 8, 6, 12, 3), Palette.Grey.Deep());
    }

    static void Pin(Pen pen)
    {
        pen.Sticker(Shape.Circle(0, -8, 21) + Shape.Polygon(new(-16, 4), new(16, 4), new(0, 27)).Grown(1.5f), Palette.Coral);
        pen.Fill(Shape.Circle(0, -8, 9), White);
    }

    static void Hamlet(Pen pen)
    {
        var town = Theme.Named("US");
        pen.At(-92, 44, town[3].DrawWhole, 0.85f);
        pen.At(92, 44, town[4].DrawWhole, 0.85f);
        pen.At(0, 36, town[7].DrawWhole, 1);
    }

    static void RainyDay(Pen pen)
    {
        pen.At(0, 50, Theme.Named("US")[3].DrawWhole, 1.15f);
        // Drops step 22 to the right and cycle through three heights, -48, -31 and -14, in front
        // of the house.
        for (var drop = 0; drop < 9; drop++)
            pen.Stroke(((Shape)"M0 0-5 14").Moved(drop * 22 - 84, drop % 3 * 17 - 48), Palette.Blue.Lighter(0.3f), 4);
        var cloud = Shape.Box(0, -72, 200, 44, 22) + Shape.Circle(-34, -86, 28) + Shape.Circle(22, -84, 32) + Shape.Circle(60, -78, 22);
        pen.Sticker(cloud, Palette.Grey.Lighter(0.3f), Palette.Grey.Deep());
    }
}
