namespace Landwright.Content;

/// <summary>Each country's map: an island in its theme's colours, with a road past the six places where its buildings stand.</summary>
sealed class CountryMaps : IBaker
{
    const float Detail = 1.5f;

    static readonly Vector2[] Coast =
    [
        new(-250, -350), new(-90, -385), new(40, -330), new(200, -345), new(305, -240), new(262, -90), new(315, 60), new(270, 200),
        new(305, 340), new(150, 395), new(-10, 345), new(-170, 350), new(-305, 250), new(-258, 100), new(-315, -50), new(-268, -190),
    ];

    static readonly Vector2[] Groves =
    [
        new(10, -300), new(45, -285), new(-240, -285), new(245, -245), new(-10, -130), new(-262, -75), new(252, -35), new(5, 95),
        new(-245, 170), new(255, 195), new(-20, 305), new(20, 322),
    ];

    public string Name => "countries";

    public void Bake(ContentFolder content)
    {
        foreach (var theme in Theme.All)
        {
            var map = Raster.Draw((int)(640 * Detail), (int)(880 * Detail),
                pen => pen.At(320 * Detail, 440 * Detail, _ => Draw(pen, theme), Detail));
            map.Bleed();
            content.Write($"maps/{theme.Id}.png", map.ToPng());
        }
    }

    static void Draw(Pen pen, Theme theme)
    {
        var dice = new Dice((uint)(theme.Id[0] * theme.Id[1]));
        var ground = theme.Terrain.Edge == Terrain.Edging.Harbour ? Theme.Named("UK").Terrain : theme.Terrain;
        var land = Shape.Polygon(Shoreline.Smoothed([.. Coast.Select(p => p * 0.96f + new Vector2(dice.Within(12), dice.Within(16)))], 4));
        pen.Swell(land.Moved(0, 18), White.WithAlpha(0.22f), 24);
        pen.Swell(land.Moved(0, 22), White.WithAlpha(0.8f), 11);
        pen.Extrude(land, ground.Soil.Color, 7, 22);
        pen.Swell(land, Hex(0xFBEDB4), 7);
        pen.Fill(land, Brush.Down(ground.Cell.Color, ground.Turf.Color));

        Shape road = "M-140-225C-20-250 0-170 140-185S20-20-140 0S-20 50 140 40S30 210-140 225S0 280 140 265";
        pen.Stroke(road, ground.Turf.Dark(0.3f), 27);
        pen.Stroke(road, Hex(0xFBEDC8), 22);
        pen.Dash(road, Hex(0xDDB77C), 3, 10, 12);
        foreach (var (place, i) in Groves.Select((place, i) => (place, i)))
            pen.At(place.X, place.Y, _ => Model.Draw(pen, m => Plant(m, theme.Id, i)));
    }

    static void Plant(Model m, string country, int variant)
    {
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
