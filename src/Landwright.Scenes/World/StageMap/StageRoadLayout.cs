namespace Landwright.Scenes;

/// <summary>The country that the stages lead through, each stretch in the look of the theme that it is played on.</summary>
static class StageRoadLayout
{
    const int LastRow = (GameController.LevelMaxCount - 1) / StagePath.StagesPerRow;
    const int HousesPerTheme = 8;

    static readonly Dictionary<string, Color> Grounds = new()
    {
        ["US"] = Color.Hex(0x82D04E),
        ["RU"] = Color.Hex(0xDCEAFC),
        ["UK"] = Color.Hex(0x5CBE64),
        ["FR"] = Color.Hex(0xAED666),
        ["HK"] = Color.Hex(0x5FD0C0),
        ["CN"] = Color.Hex(0x7ACF90),
    };

    public static StageRoad Build()
    {
        var extent = Group().Sized(Screen.DesignWidth);
        var (ground, scenery, stones, stages) = (new Node("Ground"), new Node("Scenery"), new Node("Stones"), new Node("Stages"));
        var window = new Node("Scroll", extent, ground, scenery, stones, stages);
        var panel = window.Add(new UIPanel { ClipSize = new(Screen.DesignWidth, Screen.DesignHeight) });
        window.Add(new ScrollView());

        // Fills the gap when the country is dragged beyond its ends. A plain fill, not a sprite, so that the renderer
        // knows it hides the sky behind the map and skips drawing it.
        var beyond = new Node("Beyond").Add(new ColorBlock { Gradient = [Grounds["US"]], RunsIntoMargins = true, Size = new(Screen.DesignWidth, Screen.DesignHeight) });
        return new Node("Road", beyond, window).Add(new StageRoad
        {
            go_stage = panel,
            extent = extent,
            groundParent = ground,
            lbParent = scenery,
            lineParent = stones,
            parent_stageitem = stages,
            makeGround = Ground,
            makeScenery = Scenery,
            segmentTemplate = new(() => Kit.Picture("map_stone").With(stone => stone.Node.AddChild(Kit.Picture("map_stone_gold")))),
            prefab_StageItem = new(Stage),
        });
    }

    static Node Ground(string theme, string themeAbove)
    {
        var colours = (Color[])[Grounds.GetValueOrDefault(themeAbove, Grounds["US"]), Grounds.GetValueOrDefault(theme, Grounds["US"])];
        var turf = new Node("Turf").Add(new ColorBlock { Gradient = colours, RunsIntoMargins = true, Size = new(Screen.DesignWidth, StagePath.RowHeight + 1) });
        return new Node("Row", turf.At(0, StagePath.RowHeight / 2), Kit.Picture("map_meadow").At(0, StagePath.RowHeight / 2).With(meadow => meadow.RunsIntoMargins = IntoMargins.Mirrored));
    }

    static Node Scenery(int row, string theme)
    {
        var side = StagePath.DirectionOf(row);
        var scenery = new Node("Row");
        if (row is >= 0 and <= LastRow)
            scenery.AddChild(Kit.Picture(row == LastRow ? "map_road_end" : "map_road").With(road => road.FlipX = side < 0));
        if (!Grounds.ContainsKey(theme))
            return scenery;

        // Each row draws its own two houses, and which way its grove faces and where it stands, from the row's number, so
        // the road shows no pattern that repeats within an evening's climb.
        var left = (int)(Mix(row, 1) % HousesPerTheme);
        var right = (left + 1 + (int)(Mix(row, 2) % (HousesPerTheme - 1))) % HousesPerTheme;
        var looks = Mix(row, 3);
        scenery.AddChild(Kit.Picture($"map_{theme}_grove").With(grove => grove.FlipX = (looks & 1) != 0)
            .At(-side * (254 + looks % 17), 100 + looks / 17 % 9));
        scenery.AddChild(Kit.Picture($"map_{theme}_{left}").At(-side * 84, 92));
        scenery.AddChild(Kit.Picture($"map_{theme}_{right}").At(side * 82, 92));
        return scenery;
    }

    // A well-stirred number for a row, the same at every launch.
    static uint Mix(int row, uint salt)
    {
        var mixed = (uint)row * 0x9E3779B1u ^ salt * 0x85EBCA77u;
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352Du;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68Bu;
        return (mixed ^ mixed >> 16) >> 8;
    }

    static Node Tip() => Group(Group(Kit.Rays(230), Kit.Glow(190)), Idle.Bob(Kit.Picture("map_pin").At(0, 76), 7, 1.1f)).Hidden();

    static UIStageItem Stage()
    {
        var (icon, name) = (Kit.Picture("icon_stage_locked"), Kit.Text(size: 19).Tinted(Color.White).Within(108));
        var sparkles = Kit.Sparkles();
        var plaque = Kit.Pill(name).Padded(12, 0).Sized(height: 30).At(0, -54);
        var node = new Node("Stage", icon, plaque, sparkles);
        node.Add(new HitArea { Size = new(120, 130), Centre = new(0, -10) });
        return node.Add(new UIStageItem
        {
            sp_icon = icon,
            lb_name = name,
            makeGlobe = static () => Idle.Bob(Kit.Icon(Icons.Globe, 50).At(42, 36), 4),
            makeTip = Tip,
            anim = node.Animations().Add("unlock", Motion.Pulse(icon, 1.4f), Motion.Emit(sparkles)),
        });
    }
}
