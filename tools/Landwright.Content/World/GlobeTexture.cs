/*
 * Bakes maps/globe.png, twice as wide as it is high, with longitude across and latitude down. Bake
 * scales the pen so that one unit is one degree, and stroke widths and blurs are in degrees too.
 * Draw reads the outlines through Shores, paints sea and ripples, then layers the coast from its
 * widest band to its narrowest, and finally tints the climates inside the land.
 */
using System.Globalization;

namespace Landwright.Content;

/// <summary>The map that is wrapped round the globe: rounded continents on a bright sea. It is drawn in degrees.</summary>
sealed class GlobeTexture : IBaker
{
    const int Width = 1536;

    public string Name => "globe";

    /// <summary>
    /// At 1536 pixels for 360 degrees, a degree is about 4.27 pixels. Longitude 90, latitude 45
    /// lands on pixel (1152, 192).
    /// </summary>
    public void Bake(ContentFolder content) => content.Write("maps/globe.png",
        Raster.Draw(Width, Width / 2, pen => pen.At(Width / 2f, Width / 4f, Draw, Width / 360f)).ToPng());

    static void Draw(Pen pen)
    {
        // Made a list because the shores are walked three times below, and each walk of the
        // iterator would read and smooth the resource again.
        var shores = Shores().ToList();
        // Repeated to each side, for the shores that cross the date line.
        var land = Shape.Group(new[] { -360, 0, 360 }.SelectMany(turn => shores.Select(shore => shore.Moved(turn, 0))));
        var world = Shape.Box(0, 0, 360, 180);
        pen.Fill(world, Brush.Down(Hex(0x58CDFB), Hex(0x38B0FA), Hex(0x2C96F2), Hex(0x3AA8F5)));
        Ripples(pen);
        pen.Swell(land.Moved(0, 0.6f), Hex(0x5FD0FC), 3.2f);
        pen.Swell(land.Moved(0, 1.5f), Hex(0xD9965A), 1.1f);
        pen.Swell(land, Hex(0xFBEDB4), 1.1f);
        pen.Swell(land, Hex(0x8BD653), 0.4f);
        pen.Inside(land, Climates);
    }

    static void Ripples(Pen pen)
    {
        for (var row = 0; row < 9; row++)
        {
            // Odd rows start 12 degrees further on, and a shift of 0 to 6 breaks up the pattern.
            // The last ripple ends by 164 + 6 + 5.2 = 175.2, so none is cut at the seam at 180.
            for (var x = -172f + row % 2 * 12; x < 170; x += 24)
                pen.Stroke(((Shape)"M0 0q1.3 1.6 2.6 0q1.3 1.6 2.6 0").Moved(x + row * 5 % 7, row * 13 - 50), White.WithAlpha(0.45f), 0.5f);
        }
    }

    static void Climates(Pen pen)
    {
        foreach (var (x, y, width) in new[] { (-60, 5, 17), (22, 0, 15), (100, -58, 45), (-105, -56, 28), (104, -14, 12) })
            pen.Blur(Shape.Ellipse(x, y, width, 8), Hex(0x52B848), 4);
        foreach (var (x, y, width) in new[] { (20, -23, 34), (132, 25, 13), (92, -41, 16) })
            pen.Blur(Shape.Ellipse(x, y, width, 7), Hex(0xF6D77C), 3);
        // Snow covers latitudes above about 71 north and 60 south. The boxes are 400 wide, so
        // their blurred ends fall outside the 360 degree map and leave no seam.
        pen.Blur(Shape.Group(Shape.Box(0, -91, 400, 40), Shape.Box(0, 85, 400, 50), Shape.Ellipse(-42, -70, 16, 9)), Palette.Snow, 2);
    }

    static IEnumerable<Shape> Shores()
    {
        // Each line of the resource is one closed outline of pairs parted by single spaces; lines
        // that begin with # are skipped. A double space yields an empty pair, which Point rejects.
        using var reader = new StreamReader(typeof(GlobeTexture).Assembly.GetManifestResourceStream("coastlines.txt")!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => line[0] != '#')
            .Select(line => Shape.Polygon(Shoreline.Smoothed([.. line.Split(' ').Select(Point)], passes: 2)));
    }

    /// <summary>
    /// Latitude is negated because y grows downward: "10,60" becomes (10, -60). The invariant
    /// culture keeps the decimal point independent of the machine's settings.
    /// </summary>
    static Vector2 Point(string pair) => pair.Split(',') is [var east, var north]
        ? new(float.Parse(east, CultureInfo.InvariantCulture), -float.Parse(north, CultureInfo.InvariantCulture))
        : throw new FormatException($"'{pair}' is no longitude and latitude.");
}
