/*
 * Maps names to functions that build test scenes, and registers the chosen one with the scene
 * tree. Define looks up the name, registers its builder under a prefixed name and returns that for
 * the caller to load. The builders assemble nodes and hand components the labels and widgets they
 * work on. Those written here share one backdrop through Scene, while the sky scenes come whole
 * from SkyTesterScenes.
 */
using System.Globalization;

namespace Landwright.Scenes;

/// <summary>The developer test scenes, each opened by its name in place of the game.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// Keys match in any case, so Stats and STATS open the same scene. The values are functions, so
    /// filling the table creates no nodes.
    /// </summary>
    static readonly Dictionary<string, Func<Node>> Builders = new(StringComparer.OrdinalIgnoreCase)
    {
        ["stats"] = Stats,
        ["startdemo"] = () => Scene("StartDemo", new Node("Demo").Add(new StartDemo()).Node),
        ["startup"] = Startup,
        ["skytester"] = () => SkyTesterScenes.Painted(fallback: false),
        ["skytester2d"] = () => SkyTesterScenes.Painted(fallback: true),
        ["skygradient"] = SkyTesterScenes.Gradient,
        ["skytiles"] = SkyTesterScenes.Tiles,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Defines the scene of that name, and gives the name to load; an unknown name ends the start.</summary>
    public static string Define(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new StartupException($"There is no test scene named {name}. The test scenes are {string.Join(", ", Names)}.");
        // Lowercased to agree with the case-blind lookup: SkyTiles and skytiles both give
        // developer-skytiles.
        var scene = "developer-" + name.ToLowerInvariant();
        SceneTree.Define(scene, build);
        return scene;
    }

    /// <summary>
    /// The backdrop is the first child, so that the content stands in front of it.
    /// </summary>
    static Node Scene(string name, params IEnumerable<Node> content) =>
        new Node(name, [new Node("Backdrop").Add(new ColorBlock { Color = new(0.12f, 0.14f, 0.2f), Size = new(Screen.DesignWidth, Screen.DesignHeight), RunsIntoMargins = true }).Node, .. content]);

    /// <summary>The counters of digit objects, the label test and the figures of each frame.</summary>
    static Node Stats()
    {
        var names = new[] { "game ms", "frame", "delta ms", "real ms", "memory B" };
        // An array, because the fields are read twice, by the rows and by TestStatUI; a lazy query
        // would build a second set of digits for the latter.
        var fields = names.Select(NumField).ToArray();
        var rows = names.Select((name, i) => Row(Caption(name, 160).Node, fields[i].Node).Spaced(12).Node);
        var stat = new Node("TestStatUI").Add(new TestStatUI { nf_time = fields[0], nf_frame = fields[1], nf_dt = fields[2], nf_rt = fields[3], nf_gc = fields[4] });

        var (count, padding) = (Caption("", 300), Caption("", 300));
        count.Node.Add(new TestLabel { lbl = count, lbl_else = padding, b_else = true });
        var figures = Kit.Text(size: 20).Tinted(Color.White).Within(600, 3);
        figures.Node.Add(new StatisticsLine { lbl = figures });
        var content = Column([.. rows, Space(10, 20), Row(count.Node, padding.Node).Spaced(8).Node, Space(10, 20), figures.Node]).Spaced(14);
        return Scene("Stats", content.Node, stat.Node);
    }

    /// <summary>Ten places of digit objects, each digit a label of its own that only ever moves.</summary>
    static TestStatUINumField NumField(string name)
    {
        const float PlaceWidth = 30;
        // Indexed by digit, then by place: digits[7][2] is the 7 kept for place 2. Each place has
        // its own copy of all ten digits.
        var digits = new List<Node>[10];
        var places = new Node($"Digits_{name.Replace(' ', '_')}");
        for (var digit = 0; digit < 10; digit++)
        {
            digits[digit] = [];
            for (var place = 0; place < TestStatUINumField.MostDigits; place++)
            {
                var glyph = Kit.Text(size: 34).Says(digit.ToString(CultureInfo.InvariantCulture)).Tinted(Palette.Lemon).Node;
                // Places lie 30 apart about the centre, from -135 at place 0 to 135 at place 9.
                // The height of 10000 parks the glyph far off the screen until it is moved.
                glyph.LocalPosition = new((place - 4.5f) * PlaceWidth, 10000, 0);
                places.AddChild(glyph);
                digits[digit].Add(glyph);
            }
        }
        var field = new UIWidget { Size = new(PlaceWidth * TestStatUINumField.MostDigits, 40) };
        places.Add(field);
        return places.Add(new TestStatUINumField { l_digits = digits });
    }

    /// <summary>The start's times, as the labels of the start-up test show them.</summary>
    static Node Startup()
    {
        // An array, so that the test and the column below hold the same five labels.
        var labels = Enumerable.Range(0, 5).Select(_ => Caption("", 500)).ToArray();
        var test = new StartupTest
        {
            lbl_time_awake = labels[0],
            lbl_time_start = labels[1],
            lbl_time_GetAppConfig = labels[2],
            lbl_time_FinishGetAppConfig = labels[3],
            lbl_time_current = labels[4],
        };
        var column = Column(labels.Select(label => label.Node)).Spaced(12);
        column.Node.Add(test);
        return Scene("Startup", column.Node);
    }

    static Label Caption(string text, float width) => Kit.Text(size: 26).Says(text).Tinted(Color.White).Within(width);
}
