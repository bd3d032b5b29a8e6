/*
 * Draws the HUD's pictures, with later calls covering earlier ones. Toolbox takes its contents as
 * an action, so the full and the empty box share one body and differ in whether Tools or Nothing
 * is called. LevelSwitch likewise serves both states of the switch, through a track colour and a
 * knob position.
 */
namespace Landwright.Content;

/// <summary>The pictures of the HUD and of the dialogs that interrupt a game.</summary>
sealed class HudAtlas() : AtlasRecipe("hud")
{
    public override IEnumerable<SpriteRecipe> Sprites() =>
    [
        new("hud_swipe", 300, 84, Swipe),
        new("hud_reorder_arrow", 400, 220, ReorderArrow),
        new("hud_toolbox_full", 260, 220, pen => Toolbox(pen, Tools)),
        new("hud_toolbox_empty", 260, 220, pen => Toolbox(pen, Nothing)),
        new("ui_switch_buildingLv_on", 92, 64, pen => LevelSwitch(pen, Palette.Green, knobX: 17)),
        new("ui_switch_buildingLv_off", 92, 64, pen => LevelSwitch(pen, Palette.Grey, knobX: -17)),
    ];

    static void Swipe(Pen pen)
    {
        var arrow = ((Shape)"M-138 -4 L92 -14 L92 -32 L138 0 L92 32 L92 14 L-138 4 Z").Grown(3);
        // The outline fades out towards the tail along with the fill; a solid one would show
        // through the pale end.
        pen.Swell(arrow, Brush.Across(Palette.Brown.WithAlpha(0), Palette.Brown), 2.5f);
        pen.Fill(arrow, Brush.Across(Color.White.WithAlpha(0.3f), Palette.Lemon, Palette.Gold));
    }

    // The arrow that sorts the continue's ladder, which is made in the game of the played theme's own buildings.
    static void ReorderArrow(Pen pen)
    {
        // The shaft ends at (36, -72), inside the head, and the two are joined before painting, so
        // one outline runs round the whole arrow.
        var arrow = ((Shape)"M-170 -8 Q-70 -16 36 -72").Thickened(14) + ((Shape)"M16 -90 L68 -88 L42 -46 Z").Grown(3);
        pen.Sticker(arrow, Palette.Amber, Palette.Brown);
        pen.Sparkle(-110, -56, 13, Palette.Gold);
        pen.Sparkle(-60, -84, 8, Palette.Gold);
    }

    static void Toolbox(Pen pen, Action<Pen> contents)
    {
        pen.Shadow(Shape.Ellipse(0, 88, 100, 10));
        pen.Sticker(((Shape)"M-62 10 L-62 -52 L62 -52 L62 10").Thickened(13), Palette.Grey, Palette.Ink);
        pen.Sticker(Shape.Box(0, 6, 188, 40, 12), Palette.Plum, Palette.Ink);
        // Called between the back and the front of the box: the front, painted next, covers what
        // reaches below its upper edge at y = 10.
        contents(pen);
        pen.Sticker(Shape.Box(0, 54, 196, 80, 16), Palette.Violet, Palette.Ink);
        pen.Sticker(Shape.Box(0, 22, 208, 24, 10), Palette.Violet.Lighter(0.25f), Palette.Ink);
        pen.Sticker(Shape.Box(0, 38, 40, 42, 10), Palette.Gold, Palette.Brown);
        pen.Fill(Shape.Circle(0, 40, 6), Palette.Brown);
        pen.Gleam("M-90 18 L-56 18");
    }

    static void Tools(Pen pen)
    {
        pen.At(-26, -52, PowerIcons.Renew, scale: 1.15f);
        pen.At(34, -44, PowerIcons.Upgrade, scale: 1.3f, turn: 10);
        pen.At(-70, -18, PowerIcons.Rewind, scale: 1.15f, turn: -12);
        pen.At(72, -14, PowerIcons.Remove, scale: 1.25f);
        pen.Sparkle(-104, -70, 12, Palette.Gold);
        pen.Sparkle(98, -80, 9, Palette.Gold);
    }

    static void Nothing(Pen pen)
    {
        // The badge ends at y = -62 + 34 = -28, clear of the front that is painted after it.
        pen.Sticker(Shape.Circle(84, -62, 34), Palette.Coral);
        pen.Text("0", 84, -62, 46, Color.White);
    }

    static void LevelSwitch(Pen pen, Color track, float knobX)
    {
        pen.Sticker(Shape.Box(0, 0, 80, 40, 20), track, Palette.Ink);
        // With a radius of 24 and its centre 17 from the middle, the knob reaches 41, just past
        // the track's end at 40.
        pen.Sticker(Shape.Circle(knobX, 0, 24), Palette.Cream, Palette.Ink);
        pen.Text("Lv", knobX, 0, 24, Palette.Ink);
    }
}
