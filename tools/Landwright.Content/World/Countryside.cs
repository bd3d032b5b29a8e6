/*
 * Holds each country's scenery and draws it in the map's coordinates, with the origin at the
 * middle. Of looks up the record by theme id. The caller draws DrawLowland first, clipped to the
 * land, then DrawHeights without a clip, and the road after both; it also reads River and
 * RiverWidth to place the bridge. Outlines are path strings that convert to Shape.
 */
namespace Landwright.Content;

/// <summary>What tells one country's map from another's: its heights, its river and what grows in its fields.</summary>
sealed record Countryside(Shape Peak, Hue Rock, Hue Summit, Shape River, float RiverWidth, Hue Crop)
{
    /// <summary>
    /// Each peak's foot lies around y = 0, so a place in Range says where the mountain stands, and
    /// scaling leaves it there.
    /// </summary>
    const string Crag = "M-46 0-8-66Q0-76 8-66L46 0Q0 14-46 0z";
    const string Mesa = "M-48 0-34-22-29-52Q0-62 29-52L34-22 48 0Q0 14-48 0z";
    const string Hill = "M-54 0C-36-62 36-62 54 0Q0 14-54 0z";
    const string Pillar = "M-32 0C-26-40-24-80 0-80S26-40 32 0Q0 11-32 0z";

    /// <summary>
    /// Meander and Sweep begin at (70, -310), by the foot of the peak that Range puts at (66,
    /// -310), so move these together. Strait runs the map's full height, from -440 to 440.
    /// </summary>
    const string Meander = "M70-310C-10-270 40-200 0-140S45-40 5 40-30 130 5 200-30 300 10 440";
    const string Sweep = "M70-310C0-290-20-220 5-150S-30-50-5 20 35 120 0 210 20 320-60 440";
    const string Strait = "M-30-440C-20-330 20-250 0-150S-20-40 5 40 10 160-5 240 10 340 0 440";

    static readonly Dictionary<string, Countryside> ByCountry = new()
    {
        ["US"] = new(Mesa, 0xE07B45, 0xF5B06A, Meander, 22, 0xF7CE4E),
        ["RU"] = new(Crag, 0x8C9BDA, 0xFFFFFF, Sweep, 28, 0xB5CDF5),
        ["UK"] = new(Hill, 0x4DAE52, 0x9BDD62, Sweep, 20, 0xC6E263),
        ["FR"] = new(Crag, 0x9AA3C4, 0xFFFFFF, Meander, 20, 0xB48CF0),
        ["HK"] = new(Crag, 0x35A06A, 0x7BD36A, Strait, 52, 0x4FC58A),
        ["CN"] = new(Pillar, 0x6FB0A0, 0x4DBB5E, Sweep, 32, 0x8FE0C0),
    };

    /// <summary>
    /// Drawn in this order, so a later peak covers an earlier one where they overlap.
    /// </summary>
    static readonly (float X, float Y, float Scale)[] Range =
        [(135, -332, 1.2f), (205, -302, 0.95f), (66, -310, 0.85f), (-226, -92, 0.6f), (-196, 340, 0.55f)];

    static readonly Vector2[] Fields = [new(-228, -18), new(232, 18), new(-222, 196), new(-92, 332), new(232, 236), new(226, -205)];

    /// <summary>
    /// Throws a KeyNotFoundException for a country that is not in ByCountry, so a new theme needs
    /// an entry there before its map can be baked.
    /// </summary>
    public static Countryside Of(string country) => ByCountry[country];

    /// <summary>What lies flat, under the road.</summary>
    public void DrawLowland(Pen pen)
    {
        foreach (var field in Fields)
            pen.At(field.X, field.Y, DrawField);
        // Strokes on one path, from wide to narrow: the bank shows by 5 on each side of the water,
        // and the lighter middle covers 0.55 of its width. The river comes after the fields and so
        // cuts through them.
        pen.Stroke(River, Hex(0xFBEDB4), RiverWidth + 10);
        pen.Stroke(River, Hex(0x3FB4F7), RiverWidth);
        pen.Stroke(River, Hex(0x6AD0FC), RiverWidth * 0.55f);
        pen.Dash(River, White.WithAlpha(0.7f), 2.5f, 12, 44);
    }

    public void DrawHeights(Pen pen)
    {
        foreach (var (x, y, scale) in Range)
            pen.At(x, y, DrawPeak, scale);
    }

    void DrawField(Pen pen)
    {
        Shape plot = "M-38 0 0-24 38 0 0 24z";
        pen.Swell(plot.Moved(0, 3), Crop.Dark(0.5f), 3);
        pen.Swell(plot, Crop, 3);
        // The plot's lower left side runs 38 across and 24 down. Steps of a fifth, 7.6 and 4.8,
        // let four furrows divide it into five strips.
        for (var furrow = 1; furrow < 5; furrow++)
            pen.Stroke(((Shape)"M-35-2-3-22").Moved(furrow * 7.6f, furrow * 4.8f), Crop.Dark(0.3f), 3);
    }

    void DrawPeak(Pen pen)
    {
        pen.Shadow(Shape.Ellipse(6, 0, Peak.Bounds.Right, 9), drop: 3, opacity: 0.2f);
        pen.Fill(Peak, Brush.Sunlit(Rock));
        pen.Inside(Peak, _ =>
        {
            // Hung from the peak's top, so one jagged edge fits the different outlines: a Pillar's
            // top is at -80, which puts the edge between -60 and -48. The clip trims what reaches
            // past the sides.
            pen.Fill(((Shape)"M-60-10H60V20L22 22 12 31 2 23-8 32-20 22-60 20z").Moved(0, Peak.Bounds.Top), Summit);
            pen.Fill("M2-90 10-44 2-28 16 14H70V-90z", Rock.Dark(1).Alpha(0.28f));
        });
    }
}
