namespace Landwright.Scenes;

/// <summary>What lies behind the board: the sky of the hour, the theme's skyline and the clouds that the island floats on.</summary>
static class SkyLayout
{
    const float Top = Screen.DesignHeight / 2;
    const float Horizon = -31;
    const float BankHeight = 180;

    /// <summary>Each bank's flat lower colour, from the farthest to the nearest.</summary>
    static readonly uint[] BankColours = [0xE2F3FF, 0xC9E7FD, 0xA6D5F9];

    /// <summary>The plain daylight sky behind the title.</summary>
    public static Template Template { get; } = new(PlainSky);

    public static Node Build()
    {
        var gradient = new Node("Gradient").Add(new RadialGradient { Gradient = new Color[SkyColours.Stops], RunsIntoMargins = true });
        gradient.Sized(Screen.DesignWidth, Top - Horizon).At(0, (Top + Horizon) / 2);
        var sky = new UIGradientAnimation { centers = SkyColours.Centres };
        sky.tex_sky = gradient.Node.Add(new SkyGradientTexture { widget = gradient, gradients = sky.gradients });

        var (sun, moon) = (Kit.Picture("sky_sun").At(-178, 250), Kit.Picture("sky_moon").At(-178, 250));
        var stars = WeatherLayout.Stars();
        var backdrop = Kit.Picture().At(0, Horizon).With(it => it.RunsIntoMargins = IntoMargins.Mirrored);
        backdrop.Node.Add(new MiddleGroundView { sky = sky, uit_middleGround = backdrop });
        var clouds = Group([Cloud(1, -210, 190, 0.8f), Cloud(2, 215, 130, 0.65f), .. Banks(-1, -171, -346)]);
        var balloon = Balloon(165, 255);
        var wisps = WeatherLayout.Wisps();
        wisps.Node.Add(new CloudAnimation { sky = sky, ps_front = wisps });
        var (distance, haze, shimmer) = Distance(backdrop);
        var scenery = Kit.OnLayer(Layer.Sky, gradient, stars, sun, moon, balloon, distance, haze, Kit.OnLayer(Layer.Sky + 2, clouds, wisps));

        var node = new Node("Environment", scenery);
        var environment = WeatherLayout.AddTo(node, sky, stars);
        node.Add(new SkyScenery
        {
            Environment = environment,
            Panel = scenery,
            Gradient = gradient,
            Backdrop = backdrop,
            Haze = haze.cam,
            Shimmer = shimmer,
            Sun = sun,
            Moon = moon,
            Clouds = [.. clouds.Node.Children.Select(cloud => cloud.Require<UIWidget>()), balloon],
        });
        node.Add(new TileLightSchedules { l_lightSch = [SkyColours.WindowLights] });
        node.Add(sky);
        return node;
    }

    /// <summary>
    /// The skyline in a panel of its own, between the sky and the clouds in front of it. On a hot day a capture of that
    /// panel alone, rippled, is laid in its place, so that the haze shimmers over the town in the distance and nowhere
    /// else. Otherwise the skyline is drawn as it is, at no cost.
    /// </summary>
    static (UIPanel Distance, BlitCamera Haze, Distortion Shimmer) Distance(Sprite backdrop)
    {
        var shimmer = new Node("Shimmer").Add(new Distortion { Enabled = false });
        var distance = Kit.OnLayer(Layer.Sky + 1, backdrop, shimmer).Named("Distance");
        var capture = distance.Node.Add(new UpdateHazeMaterial { cam = distance, Enabled = false });
        var haze = Kit.OnLayer(Layer.Sky + 1).Named("Haze").Node.Add(new BlitCamera { cam = capture });
        return (distance, haze, shimmer);
    }

    static Node PlainSky()
    {
        Color[] colours = [Color.Hex(0x2B86EE), Color.Hex(0x4AAEF7), Color.Hex(0x86D3FC), Color.Hex(0xCDF0FF), Color.Hex(0xFFF0CC)];
        var rays = Kit.Rays(1150, Color.White.WithAlpha(0.5f)).At(0, -30).With(it => it.RunsIntoMargins = IntoMargins.Itself);
        return Kit.OnLayer(Layer.Sky + 20,
        [
            Band(Top, -190, colours), rays, Cloud(1, -215, 200, 0.7f), Cloud(2, 225, 175, 0.6f), Balloon(-262, -70),
            .. Banks(-150, -250, -420),
        ]);
    }

    /// <summary>
    /// Three rows of billows, each continued downward by a flat fill as far as the next one covers. The billows meet the
    /// screen's sides, and run on into the window's margins beside them.
    /// </summary>
    static IEnumerable<Node> Banks(params float[] heights) => heights.SelectMany((y, i) =>
    {
        var billows = Kit.Picture($"sky_bank_{i + 1}").At(0, y).With(it => it.RunsIntoMargins = IntoMargins.Mirrored);
        var fillTop = y - BankHeight / 2 + 2;
        var bottom = i + 1 < heights.Length ? heights[i + 1] - BankHeight / 2 : -Top;
        return new Node[] { Band(fillTop, bottom, Color.Hex(BankColours[i])), billows };
    });

    static ColorBlock Band(float top, float bottom, params Color[] colours) =>
        new Node("Band").Add(new ColorBlock { Gradient = colours, RunsIntoMargins = true })
            .Sized(Screen.DesignWidth, top - bottom).At(0, (top + bottom) / 2);

    static Node Cloud(int variant, float x, float y, float scale) =>
        Idle.Bob(Kit.Picture($"sky_cloud_{variant}").Scaled(scale).At(x, y), height: 5, seconds: 7 + 2 * variant);

    static Sprite Balloon(float x, float y) => Kit.Picture("sky_balloon").Scaled(0.8f).At(x, y).With(it => Idle.Bob(it, 12, seconds: 9));
}
