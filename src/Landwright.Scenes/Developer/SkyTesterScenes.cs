/*
 * Builds the sky test scenes in code, with their pictures, gradients and keyframes computed or
 * listed here rather than loaded, save for the building art of Tiles. Painted fills a stack of
 * slices through PaintedSkies and gives it to a tester; Gradient does the like with colour lists.
 * In both, the tester and a SkyMaterialView hold the same Material object, which is what joins
 * them. Tiles instead drives a gradient widget through a painter and an animation, which the
 * building test also refers to.
 */
namespace Landwright.Scenes;

/// <summary>The sky testers' scenes: a painted sky from a stack of pictures, the same cut into pictures, and a gradient sky.</summary>
static class SkyTesterScenes
{
    /// <summary>
    /// Slices sets both the depth of the stack and the number of keyframes in Painted. Skies needs
    /// at least as many entries, or PaintedSkies would index past its end.
    /// </summary>
    const int SliceWidth = 96, SliceHeight = 170, Slices = 4;

    static readonly (Color Top, Color Bottom)[] Skies =
    [
        (Color.Hex(0x2B3A7A), Color.Hex(0xF4A66B)),
        (Color.Hex(0x3D8FE0), Color.Hex(0xBFE6FF)),
        (Color.Hex(0x6A3C8C), Color.Hex(0xF2706B)),
        (Color.Hex(0x0B1030), Color.Hex(0x27305E)),
    ];

    /// <summary>The keyframes walk the stack from dawn to night, and from night back to dawn.</summary>
    public static Node Painted(bool fallback)
    {
        var volume = PaintedSkies();
        var (mat3D, mat2D) = (new Material("sky 3D"), new Material("sky 2D"));
        mat3D.SetTexture3D("_MainTex3D", volume);
        var (a, b) = (Full("PictureA"), Full("PictureB"));
        var device = Caption("", "Device");
        // Each list has one entry per slice. In l_values_3D, X and Y are depths in the stack from
        // 0 to 1, and Z and W are slice indices: entry 1 is (1/3, 2/3, 1, 2). The last entry, (1,
        // 0, 3, 0), leads back to the first slice and closes the loop. The start times are 0,
        // 0.25, 0.5 and 0.75.
        var tester = new SkyTester
        {
            type = SkyTester.ShaderType._3D,
            tex3D = volume,
            mat = mat3D,
            mat_2D = mat2D,
            b_fallback = fallback,
            b_autoplay = true,
            b_sineWaveSoftness = true,
            f_waitTime = 0.5f,
            lbl_dev = device.Label,
            l_values = [.. Enumerable.Range(0, Slices).Select(_ => new Vector4(0, 1, 0.2f, 0))],
            l_values_3D = [.. Enumerable.Range(0, Slices).Select(i => i < Slices - 1
                ? new Vector4((float)i / (Slices - 1), (float)(i + 1) / (Slices - 1), i, i + 1)
                : new Vector4(1, 0, Slices - 1, 0))],
            l_time = [.. Enumerable.Repeat(2f, Slices)],
            l_startTime = [.. Enumerable.Range(0, Slices).Select(i => (float)i / Slices)],
        };
        // The view must get the material for the chosen mode, as it is given only one, while the
        // tester holds both.
        var view = new SkyMaterialView { mat = fallback ? mat2D : mat3D, texA = a.Widget, texB = b.Widget };
        var title = Caption(fallback ? "Sky tester: two pictures cut from the stack" : "Sky tester: a stack of pictures", "Title");
        title.Node.LocalPosition = new(0, Screen.DesignHeight / 2 - 80, 0);
        device.Node.LocalPosition = new(0, Screen.DesignHeight / 2 - 130, 0);
        return new Node(fallback ? "SkyTester2D" : "SkyTester", [a.Node, b.Node, title.Node, device.Node,
            new Node("Tester").Add(tester).Node, new Node("View").Add(view).Node]);
    }

    /// <summary>Four key gradients about a centre that wanders off the top right and back.</summary>
    public static Node Gradient()
    {
        var mat = new Material("gradient sky");
        var sky = new RadialGradient { Size = new(Screen.DesignWidth, Screen.DesignHeight), RunsIntoMargins = true };
        // Four gradients of four colours each, with one centre for each gradient; keep the two
        // lists the same length when adding a key.
        var tester = new SkyGradientTester
        {
            mat = mat,
            b_autoplay = true,
            f_duration = 8,
            gradients =
            [
                [Color.Hex(0xFFF1B8), Color.Hex(0xF7B267), Color.Hex(0x8E6FB8), Color.Hex(0x2E3A7A)],
                [Color.Hex(0xFFFFFF), Color.Hex(0xBFE6FF), Color.Hex(0x6EC6F0), Color.Hex(0x2F7FD0)],
                [Color.Hex(0xFFD6A0), Color.Hex(0xF2706B), Color.Hex(0x8C3C7A), Color.Hex(0x2A1C4A)],
                [Color.Hex(0x8FA3D8), Color.Hex(0x3A4C8C), Color.Hex(0x1A2250), Color.Hex(0x080C20)],
            ],
            centers = [new(0, -0.3f), new(0.2f, 0.2f), new(0.7f, 0.3f), new(-0.2f, 0.6f)],
        };
        var title = Caption("Sky tester: gradient sky", "Title");
        title.Node.LocalPosition = new(0, Screen.DesignHeight / 2 - 80, 0);
        return new Node("SkyGradientTester", [new Node("Sky").Add(sky).Node, title.Node,
            new Node("Tester").Add(tester).Node, new Node("View").Add(new SkyMaterialView { mat = mat, sky = sky }).Node]);
    }

    /// <summary>Nine buildings of the first theme under the day's sky: tinted by its clock, their lights on at night.</summary>
    public static Node Tiles()
    {
        const int Keys = 10, Side = 3;
        const float Pitch = 150;
        // How far each key is into night, as half a sine wave: 0 at key 0, about 0.98 at keys 4
        // and 5, and back to about 0 at key 9. The ends agree, so the cycle can repeat without a
        // jump. Gradients, tints and centres are all made from this list, which keeps their counts
        // equal.
        var day = Enumerable.Range(0, Keys).Select(key => MathF.Sin(MathF.PI * key / (Keys - 1))).ToList();
        var gradients = day.Select(night => new[]
        {
            Color.Lerp(Color.Hex(0xFFF4C8), Color.Hex(0x3A4C8C), night), Color.Lerp(Color.Hex(0x8FD3F5), Color.Hex(0x1A2250), night),
            Color.Lerp(Color.Hex(0x3D8FE0), Color.Hex(0x080C20), night),
        }).ToList();
        // Starts with the colours of key 0, copied into a collection of its own by the spread.
        var gradientSky = new RadialGradient { Size = new(Screen.DesignWidth, Screen.DesignHeight), RunsIntoMargins = true, Gradient = [.. gradients[0]] };
        var skyNode = new Node("Sky").Add(gradientSky).Node;
        var painter = skyNode.Add(new SkyGradientTexture { widget = gradientSky, gradients = gradients });
        // The centre drops by 0.05 a key, from 0.4 at key 0 to -0.05 at key 9.
        var sky = new UIGradientAnimation
        {
            f_duration = 12,
            tex_sky = painter,
            tints = [.. day.Select(night => Color.Lerp(Color.White, Color.Hex(0x404880), night))],
            tints_tile = [.. day.Select(night => Color.Lerp(Color.White, Color.Hex(0x5A64A0), night))],
            centers = [.. day.Select((_, key) => new Vector2(0, 0.4f - 0.05f * key))],
        };
        skyNode.Add(sky);

        var (tiles, lights) = (new Node("Tiles"), new Node("Lights"));
        var art = ArtRegistry.Build();
        var shadow = new Node("Shadow").Add(new Sprite(art.MapShdow[0]) { Size = new(Pitch * Side * 1.3f, Pitch * Side * 0.78f), Color = Color.Black.WithAlpha(0.35f) }).Node;
        shadow.LocalPosition = new(0, -30, 0);
        // Made before the loop, which appends each tile and its light to this object's lists.
        var test = new SkyTestObj { go_tile = tiles, go_light = lights, go_shadow = shadow, sky = sky };
        for (var i = 0; i < Side * Side; i++)
        {
            // In rows across the diamond of the ground, back to front, so that nearer buildings stand in front.
            var (column, row) = (i % Side, i / Side);
            // A step in column goes 93 right and 54 down, a step in row 93 left and 54 down. Tile
            // 1 is at (0, 98), the middle one at (0, -10) and tile 9 at (0, -118).
            var at = new Vector3((column - row) * Pitch * 0.62f, -10 - (column + row - 2) * Pitch * 0.36f, 0);
            var tile = new Sprite { Size = new(Pitch - 10, Pitch - 10) };
            tiles.AddChild(new Node($"Tile{i + 1}") { LocalPosition = at }).Add(tile);
            // The light has the size and position of its tile and the same index in its list, so
            // that the two coincide.
            var light = new Sprite { Size = new(Pitch - 10, Pitch - 10) };
            lights.AddChild(new Node($"Light{i + 1}") { LocalPosition = at }).Add(light);
            (test.l_tile, test.l_tile_light) = ([.. test.l_tile, tile], [.. test.l_tile_light, light]);
        }
        test.res = art;
        test.s_themeID = art.l_themes[0].s_ID;
        // Called last, when the tiles, lights, art and theme ID are all in place.
        test.SwapEntry(art.l_themes[0]);
        var title = Caption("Sky tester: buildings under the sky", "Title");
        title.Node.LocalPosition = new(0, Screen.DesignHeight / 2 - 80, 0);
        // Child order gives the layers: sky, shadow, buildings, then their lights over them.
        return new Node("SkyTestObj", [skyNode, shadow, tiles, lights, title.Node, new Node("Test").Add(test).Node]);
    }

    // Each slice a sky of its own, light near the horizon, with a band of cloud to show the slices apart.
    static Texture3D PaintedSkies()
    {
        var volume = new Texture3D("painted skies", SliceWidth, SliceHeight, Slices);
        var rgb = new byte[volume.SliceLength];
        for (var slice = 0; slice < Slices; slice++)
        {
            var (top, bottom) = Skies[slice];
            for (var y = 0; y < SliceHeight; y++)
                for (var x = 0; x < SliceWidth; x++)
                {
                    // Dividing by the height less one makes the last row reach the bottom colour
                    // exactly.
                    var c = Color.Lerp(top, bottom, (float)y / (SliceHeight - 1));
                    // The middle of the band waves between rows 44 and 76, and rows less than 6
                    // from it are cloud: at x 0 in slice 0, rows 55 to 65. Each slice shifts the
                    // wave by 22 pixels.
                    var cloud = MathF.Abs(y - 60 - 16 * MathF.Sin((x + slice * 22) * 0.125f)) < 6;
                    if (cloud)
                        c = Color.Lerp(c, Color.White, 0.5f);
                    // Three bytes a pixel, row after row: x 5, y 2 starts at (2 * 96 + 5) * 3 =
                    // 591.
                    var at = (y * SliceWidth + x) * 3;
                    (rgb[at], rgb[at + 1], rgb[at + 2]) = (Byte(c.R), Byte(c.G), Byte(c.B));
                }
            volume.SetSlice(slice, rgb);
        }
        return volume;
    }

    /// <summary>
    /// Clamping first keeps the result within 0 to 255, so the cast cannot overflow; 0.5 gives 128.
    /// </summary>
    static byte Byte(float value) => (byte)MathF.Round(Maths.Clamp01(value) * 255);

    static (Node Node, TextureWidget Widget) Full(string name)
    {
        var widget = new TextureWidget();
        widget.Size = new(Screen.DesignWidth, Screen.DesignHeight);
        return (new Node(name).Add(widget).Node, widget);
    }

    static (Node Node, Label Label) Caption(string text, string name)
    {
        var label = Kit.Text(size: 28).Says(text).Tinted(Color.White).Within(600);
        label.Node.Name = name;
        return (label.Node, label);
    }
}
