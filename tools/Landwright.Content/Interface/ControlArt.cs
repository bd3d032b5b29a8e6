/*
 * Draws the small controls: a badge and a bar for every Tone, and one knob design shared by the
 * slider and both states of the switch.
 */
namespace Landwright.Content;

/// <summary>The small coloured pieces: badges, bars, the slider's knob and the switch.</summary>
static class ControlArt
{
    /// <summary>
    /// The borders leave a thin middle to stretch: 40 - 2 * 19 = 2 for a badge and 28 - 2 * 12 = 4
    /// for a bar, as wide as the straight part of their shapes.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Sprites() =>
    [
        .. Tone.All.Select(tone => new SpriteRecipe(tone.Badge, 40, 40, pen => Badge(pen, tone)) { Border = new(19) }),
        .. Tone.All.Select(tone => new SpriteRecipe(tone.Bar, 28, 24, pen => Bar(pen, tone)) { Border = new(12, 0) }),
        new("knob", 56, 56, pen => Knob(pen, 21)),
        new("toggle_on", 104, 60, pen => Toggle(pen, on: true)),
        new("toggle_off", 104, 60, pen => Toggle(pen, on: false)),
    ];

    static void Badge(Pen pen, Tone tone)
    {
        pen.Fill(Shape.Box(0, 2, 38, 36, 18), Palette.Ink.WithAlpha(0.4f));
        pen.Fill(Shape.Box(0, 0, 38, 36, 18), White);
        pen.Fill(Shape.Box(0, 0, 33, 31, 15.5f), Brush.Down(tone.Color, tone.Color.Darker(0.55f)));
    }

    static void Bar(Pen pen, Tone tone)
    {
        pen.Fill(Shape.Box(0, 0, 28, 24, 12), Brush.Down(tone.Color.Lighter(0.35f), tone.Color, tone.Color.Darker(0.4f)));
        pen.Stroke("M-5-6H5", White.WithAlpha(0.55f), 4);
    }

    static void Knob(Pen pen, float radius)
    {
        var disc = Shape.Circle(0, -1.5f, radius);
        pen.Swell(disc + disc.Moved(0, 3.5f), Palette.Ink, 2);
        pen.Fill(disc.Moved(0, 3.5f), 0xB7C6E8);
        pen.Fill(disc, White);
        pen.Fill(Shape.Circle(0, -1.5f, radius * 0.62f), Brush.Down(Hex(0xDDE7FA), White));
    }

    static void Toggle(Pen pen, bool on)
    {
        var tone = on ? Tone.Go : Tone.Off;
        var groove = Shape.Box(0, 0, 94, 44, 22);
        pen.Swell(groove, tone.Edge, 2);
        pen.Fill(groove, tone.Color.Darker(0.7f));
        // Overlapping the groove with a copy 5 lower leaves its darker colour showing as a shadow
        // along the top.
        pen.Fill(groove & groove.Moved(0, 5), Brush.Down(tone.Color, tone.Color.Lighter(0.25f)));
        pen.Stroke(on ? "M-32 2-25 9-13-5" : "M16-5 30 9M30-5 16 9", White.WithAlpha(on ? 1 : 0.8f), 5);
        // At 24 from the middle with a radius of 23, the knob ends at 47, the groove's own half
        // width, and lies opposite the tick or cross.
        pen.At(on ? 24 : -24, 0, _ => Knob(pen, 23));
    }
}
