/*
 * Bakes one PNG map for each theme. Bake sets up a scaled canvas centred on the island, and Draw
 * paints it from the bottom up: surf, cliff, beach, turf, fields and river, peaks, road, trees.
 * The order of those calls decides what covers what. Countryside supplies what differs by country,
 * and its coordinates share this map's centre, so the coast, road and groves here must be moved
 * with its river and peaks in mind.
 */
namespace Landwright.Content;

/// <summary>Each country's map: an island in its theme's colours, with a road past the six places where its buildings stand.</summary>
sealed class CountryMaps : IBaker
{
    const float Detail = 1.5f;

    static readonly Vector2[] Coast =
    [
        new(-290, -350), new(-90, -385), new(40, -385), new(255, -400), new(315, -240), new(275, -90), new(315, 60), new(270, 200),
        new(305, 340), new(150, 395), new(-10, 380), new(-240, 405), new(-310, 250), new(-272, 100), new(-315, -50), new(-278, -190),
    ];

    /// <summary>
    /// The position in this list is the variant that Plant receives, so inserting a grove flips odd
    /// and even for those after it, and with that the kind of tree in the US and FR.
    /// </summary>
    static readonly Vector2[] Groves =
    [
        new(-76, -312), new(-212, -292), new(-238, -262), new(248, -258), new(-232, -208), new(-62, -78), new(212, -62), new(238, -44),
        new(62, -18), new(-212, 128), new(-236, 152), new(218, 168), new(246, 186), new(-58, 160), new(-140, 338),
    ];

    public string Name => "countries";

    public void Bake(ContentFolder content)
    {
        foreach (var theme in Theme.All)
        {
            // The picture is 960 by 1320 pixels. With the origin at (480, 660) and a scale of 1.5,
            // Draw works from -320 to 320 across and -440 to 440 down, whatever Detail is.
            var map = Raster.Draw((int)(640 * Detail), (int)(880 * Detail),
                pen => pen.At(320 * Detail, 440 * Detail, _ => Draw(pen, theme), Detail));
            map.Bleed();
            content.Write($"maps/{theme.Id}.png", map.ToPng());
        }
    }

    static void Draw(Pen pen, Theme theme)
    {
        // The seed comes from the id, 85 × 83 = 7055 for US, so countries get different coasts.
        // Ids with the same two letters swapped would share a seed.
        var dice = new Dice((uint)(theme.Id[0] * theme.Id[1]));
        var ground = theme.Terrain.Edge == Terrain.Edging.Harbour ? Theme.Named("UK").Terrain : theme.Terrain;
        // Each smoothing pass doubles the points, so four passes turn the 16 corners into 256.
        var land = Shape.Polygon(Shoreline.Smoothed([.. Coast.Select(p => p * 0.96f + new Vector2(dice.Within(12), dice.Within(14)))], 4));
        pen.Swell(land.Moved(0, 18), White.WithAlpha(0.22f), 24);
        pen.Swell(land.Moved(0, 22), White.WithAlpha(0.8f), 11);
        pen.Extrude(land, ground.Soil.Color, 7, 22);
        pen.Swell(land, Hex(0xFBEDB4), 7);
        pen.Fill(land, Brush.Down(ground.Cell.Color, ground.Turf.Color));
        var countryside = Countryside.Of(theme.Id);
        pen.Inside(land.Moved(0, 22).Grown(9) + land.Grown(8), countryside.DrawLowland);
        countryside.DrawHeights(pen);

        Shape road = "M-140-225C-20-250 0-170 140-185S20-20-140 0S-20 50 140 40S30 210-140 225S0 280 140 265";
        pen.Stroke(road, ground.Turf.Dark(0.3f), 27);
        // The bridge: brown is laid only near the river, and the 22 wide surface drawn next leaves
        // 6 of its 34 showing on each side. Elsewhere the dark edge shows by 2.5.
        pen.Inside(countryside.River.Thickened(countryside.RiverWidth + 22), _ => pen.Stroke(road, Hex(0xB9743F), 34));
        pen.Stroke(road, Hex(0xFBEDC8), 22);
        pen.Dash(road, Hex(0xDDB77C), 3, 10, 12);
        foreach (var (place, i) in Groves.Select((place, i) => (place, i)))
            pen.At(place.X, place.Y, _ => Model.Draw(pen, m => Plant(m, theme.Id, i)));
    }

    static void Plant(Model m, string country, int variant)
    {
        // The && binds first, so RU has pines throughout and the US at even variants. Odd US and
        // FR variants fall through to the plain tree.
        if (country == "RU" || country == "US" && variant % 2 == 0)
            m.Pine(default, 1.1f, snowy: country == "RU");
        else if (country == "HK")
            m.Palm(default, 1.2f);
        else if (country == "FR" && variant % 2 == 0)
            m.Cypress(default, 1.3f);
        else
            m.Tree(default, 1.1f, country == "CN" ? 0xFF9EC4 : (Hue?)null);
    }
}
