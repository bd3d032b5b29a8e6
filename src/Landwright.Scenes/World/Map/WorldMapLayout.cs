/*
 * Assembles the world map screen: the sea with its island at the back, the buttons over it and the
 * collection dialog last. Build first makes a set of buildings for each country id, and Map hangs
 * their nodes in one hidden profile per country. The same building objects then go to the
 * WorldMapPanel, so the panel and the MapController work on one shared set. The controller is
 * attached last, to the finished screen's node.
 */
namespace Landwright.Scenes;

/// <summary>A country's island with its six buildings, the buttons round it, and the collection dialog.</summary>
static class WorldMapLayout
{
    /// <summary>
    /// Row heights count from the screen's centre with up as positive, hence the negative bottom
    /// row.
    /// </summary>
    const float TopRow = 444;
    const float BottomRow = -490;

    /// <summary>Where the buildings stand; the maps' roads lead past these.</summary>
    static readonly Vector2[] Plots = [new(-140, 225), new(140, 185), new(-140, 0), new(140, -40), new(-140, -225), new(140, -265)];

    public static WorldMapPanel Build()
    {
        // ToArray fixes one building per plot, in the order of Plots, so index 0 is the upper
        // left. A lazy sequence would build new buildings each time it was read. Ids must be
        // unique, or ToDictionary throws.
        var buildings = CountryBuildDataBuilder.countryMap.ToDictionary(
            id => id, _ => Plots.Select(plot => MapBuildingLayout.Build().At(plot.X, plot.Y)).ToArray());
        var map = Map(buildings, out var picture);

        var (back, tip) = (Kit.IconButton(Icons.Back, size: 64), Kit.IconButton(Icons.Question, size: 56));
        var (flag, name) = (Kit.Picture("", 60, 44), Kit.Title(size: 40).Within(300));
        var (left, right) = (Kit.IconButton(Icons.Left, size: 84), Kit.IconButton(Icons.Right, size: 84));
        var collect = Kit.Button(Texts.Collect, Tone.Prize, 300, 92, Icons.Gift);
        // The help sits by the country's name: the top bar's shop keeps the corner when the map opens from a new building.
        var top = Group(back.At(-274, TopRow), Row(flag, name, tip).Spaced(12).At(0, TopRow));
        var bottom = Group(left.At(-250, BottomRow), collect.At(0, BottomRow), right.At(250, BottomRow));
        var elements = Group(top, bottom).Hidden();

        // The back button doubles as the power-up target, so it has to exist by now. The window
        // comes out separately because the dialog fades as a whole while only the window pops.
        var dialog = YieldLayout.Build(powerUpTarget: back, out var window);
        var screen = Kit.Bare(Layer.Page + 60, picture, elements, dialog)
            .Animated("open", Motion.SlideIn(top, new(0, 60)), Motion.SlideIn(bottom, new(0, -120)))
            .Animated("openYield", Motion.FadeIn(dialog).Lasting(0.15f), Motion.PopIn(window))
            .Animated("closeYield", Motion.FadeOut(dialog), Motion.PopOut(window))
            .ShownBy(new WorldMapPanel
            {
                back = back,
                btn_tip = tip,
                leftArrow = left,
                rightArrow = right,
                collectBtn = collect,
                spt_Collect = collect.Face,
                anim_Collect = Motion.Pulse(collect, 1.05f).Lasting(1.1f).Looping().Tween<UITweener>(),
                leftMark = GiftMark(left),
                rightMark = GiftMark(right),
                leftUpgradeNotif = MapBuildingLayout.PinUpgradeBadge(left),
                rightUpgradeNotif = MapBuildingLayout.PinUpgradeBadge(right),
                uiElements = elements,
                country = name,
                spr_flag = flag,
                totalYield = dialog,
                buildings = buildings,
            });
        screen.Node.Add(map);
        return screen;
    }

    static MapController Map(Dictionary<string, WorldMapBuilding[]> buildings, out Node picture)
    {
        // The country's key names both the profile and its picture, so a new id needs a matching
        // image under maps. ToList matters, since the profiles are read twice below, for the
        // island and for the controller, and both must get the same nodes.
        var profiles = buildings.Select(country => new MapProfile(
            country.Key, $"maps/{country.Key}.png", new Node(country.Key, country.Value.Select(building => building.Node)).Hidden())
        {
            in_delay = 0.25f,
            in_duration = 0.35f,
            out_duration = 0.25f,
        }).ToList();
        var sea = new Node("Sea").Add(new ColorBlock { Gradient = [Color.Hex(0x2B8FF0), Color.Hex(0x4CC4FA), Color.Hex(0x2B8FF0)], RunsIntoMargins = true });
        sea.Sized(Screen.DesignWidth, Screen.DesignHeight).Node.Add(new HitArea());
        var land = new Node("Land").Add(new TextureWidget()).Sized(640, 880);
        // Land comes first, so that the buildings lie over it. The group is what ts_map scales
        // from 0.55 to 1; the sea and boats stay outside it and only fade with the picture.
        var island = Group([land, .. profiles.Select(profile => profile.content)]).At(0, -10);
        // Each boat's last colour matches the sea's gradient at its height, so moving a boat up or
        // down, or changing the gradient, calls for a new colour.
        picture = Group(sea, Kit.Twinkles(620, 1100, Color.White), Boat(-288, -420, 0.8f, 0x349DF3), Boat(262, 440, 1, 0x329BF2), island);
        return new MapController
        {
            mapProfile = profiles,
            uit_map = land,
            ts_map = Motion.Scale(island, 0.55f, 1).Eased(Ease.CubicOut).Tween<UITweener>(),
            ta_map = Motion.FadeIn(picture).Tween<UITweener>(),
        };
    }

    /// <summary>
    /// A sailing boat at anchor in the sea, rising and falling on the waves of the water at its hull. The water has the
    /// sea's colour there, so that only its moving line across the hull shows.
    /// </summary>
    static Node Boat(float x, float y, float scale, uint sea)
    {
        // Shared by the boat and the water, so that the hull moves with the same waves that are
        // drawn across it.
        const float Strength = 2.5f, WaveScale = 14;
        // Offsets grow with the scale: at y -420 and scale 0.8 the mooring sits at -399.2 and the
        // water at -416. The boat gets no position itself, only the mooring as its parent.
        var mooring = new Node("Mooring").At(x, y + 26 * scale);
        var boat = Kit.Picture("globe_ship").Scaled(2 * scale);
        boat.Node.Add(new WaterObject { parent = mooring, shaderStrength = Strength, shaderScale = WaveScale });
        var water = new Node("Water").Add(new WaterSurface { shaderStrength = Strength, shaderScale = WaveScale, Color = Color.Hex(sea) });
        water.Sized(70 * scale, 16 * scale).At(x, y + 5 * scale);
        return Group(mooring, boat, water).Named("Boat");
    }

    /// <summary>
    /// Takes the top left corner because the upgrade badge is pinned to the top right of the same
    /// arrow.
    /// </summary>
    static Node GiftMark(Button arrow) => Kit.Icon(Icons.Gift, 42).Hidden().With(mark => arrow.Pinned(mark, Pivots.TopLeft, 4));
}
