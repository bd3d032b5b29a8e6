/*
 * Lists the recipes for the globe's atlas: a ring of landmark buildings, single trees and a house,
 * vehicles, a dial and flags on poles. Simple pictures are drawn in place, the others by Skyline,
 * Flagpole and Ship. Buildings come from Theme by id and level, so a change to a theme's drawings
 * changes these too.
 */
namespace Landwright.Content;

/// <summary>What stands on the globe, and what sails and flies round it. Vehicles point to the right.</summary>
sealed class GlobeAtlas() : AtlasRecipe("globe")
{
    /// <summary>
    /// Distance from the centre of the skyline sprite to the point where its buildings stand.
    /// </summary>
    const float Radius = 138;

    /// <summary>
    /// Degrees turn a building away from the top of the globe. The list goes from the outer pairs
    /// to the middle, so the one at 0 is drawn last and overlaps its neighbours.
    /// </summary>
    static readonly (string Theme, int Level, float Degrees, float Scale)[] Landmarks =
    [
        ("CN", 9, -76, 0.66f), ("RU", 4, 76, 0.66f), ("US", 11, -52, 0.72f), ("CN", 12, 52, 0.76f),
        ("US", 13, -27, 0.74f), ("RU", 16, 28, 0.7f), ("US", 14, 0, 0.82f),
    ];

    /// <summary>
    /// Flags are limited to ids that are also in Theme.All; a theme with no entry in Flags.Fields
    /// gets no pole.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        new("globe_skyline", 600, 600, Skyline),
        new("globe_tree", 44, 80, pen => Model.Draw(pen, m => m.Tree(default))),
        new("globe_pine", 44, 80, pen => Model.Draw(pen, m => m.Pine(default, 0.7f))),
        new("globe_palm", 50, 84, pen => Model.Draw(pen, m => m.Palm(default, 0.8f))),
        new("globe_house", 70, 90, pen => pen.At(0, 0, Theme.Named("US")[3].DrawBare, scale: 0.45f)),
        new("globe_plane", 40, 40, pen => pen.Sticker(
            "M16 0Q15-3 9-3H4L-4-15H-8L-4-3H-10L-13-7H-16L-14 0-16 7H-13L-10 3H-4L-8 15H-4L4 3H9Q15 3 16 0z",
            White, Palette.Blue.Darker(1))),
        new("globe_ship", 34, 36, Ship),
        new("globe_dial", 50, 50, pen => pen.Stroke(Shape.Circle(0, 0, 22), White, 4.5f)),
        .. Flags.Fields.Where(flag => Theme.All.Any(theme => theme.Id == flag.Id))
            .Select(flag => new SpriteRecipe("globe_flag_" + flag.Id, 56, 72, pen => Flagpole(pen, flag.Field))),
    ];

    static void Skyline(Pen pen)
    {
        // The inner At lifts the building to (0, -138), and the outer one turns it about the
        // centre, so it leans outward with its foot on the circle. At 0 degrees it stands upright.
        foreach (var (theme, level, degrees, scale) in Landmarks)
            pen.At(0, 0, _ => pen.At(0, -Radius, Theme.Named(theme)[level].DrawBare, scale), turn: degrees);
    }

    static void Flagpole(Pen pen, Action<Pen> field)
    {
        pen.Fill(Shape.Ellipse(0, 0, 5, 2.5f), Palette.Ink.WithAlpha(0.3f));
        // The flag comes before the pole, and the pole before the knob, so each join is covered by
        // the later piece.
        pen.At(12.5f, -21, _ => Flags.Draw(pen, field), scale: 0.36f);
        pen.Stroke("M0 0V-30", White, 2.2f);
        pen.Fill(Shape.Circle(0, -31, 2.4f), Hex(0xFFC62E));
    }

    static void Ship(Pen pen)
    {
        pen.Swell("M1-15 10-2H1zM-2-11V-2H-9z", White, 0.8f);
        pen.Swell("M-11 1H12L7 7H-8z", Palette.Coral, 1);
    }
}
