namespace Landwright.Scenes;

/// <summary>What falls, drifts and twinkles about the island.</summary>
static class WeatherLayout
{
    const float Above = Screen.DesignHeight / 2 + 30;

    /// <summary>Adds the weather, in front of the board, and the controller that plays it.</summary>
    public static EnvironmentController AddTo(Node node, UIGradientAnimation sky, ParticleEmitter stars)
    {
        var (petals, leaves) = (Fluttering("fx_petal", rate: 4, size: (14, 22)), Fluttering("fx_leaf", rate: 3, size: (20, 30)));
        var snow = Fluttering("fx_snow", rate: 14, size: (8, 20)).With(flakes => flakes.Tumbles = false);
        var (pollen, fireflies) = (Hovering("fx_glow", Palette.Lemon.WithAlpha(0.8f)), Hovering("fx_firefly", Color.White));
        var (rain, mist) = (Rain(), Mist());
        node.AddChild(SoftMist(mist));
        node.AddChild(Kit.OnLayer(Layer.Hud - 10, petals, leaves, snow, pollen, fireflies, rain));
        return node.Add(new EnvironmentController
        {
            sky = sky,
            timeZone = SkyColours.TimesOfDay,
            l_entries = [new(mist) { l_conditions = [new(Condition_Term.Raining), new(Condition_Term.Winter)] }],
            spring = new(petals),
            summerDay = new(pollen),
            summer = new(fireflies),
            autumn = new(leaves),
            winter = new(snow),
            rain = new(rain),
            star = new(stars),
        });
    }

    /// <summary>
    /// The mist in a panel of its own, behind the rest of the weather, drawn at half the picture's resolution while it
    /// is in the air: the fog comes out soft, and its large puffs cost a quarter of the pixels. Without mist it costs
    /// nothing. The rain stays sharp, since a whole screen of it at half the resolution costs more than it saves.
    /// </summary>
    static Node SoftMist(ParticleEmitter mist)
    {
        var panel = Kit.OnLayer(Layer.Hud - 11, mist).Named("Mist");
        var picture = new TextureWidget { Size = new(Screen.DesignWidth, Screen.DesignHeight), Enabled = false };
        var capture = panel.Node.Add(new UpdateCCMaterial { cam = panel, mats = [picture], Enabled = false });
        panel.Node.Add(new CaptureWhilePlaying { capture = capture, emitters = [mist] });
        return new Node("Soft mist", panel.Node, Kit.OnLayer(Layer.Hud - 11, new Node("Picture").Add(picture).Node).Node);
    }

    public static ParticleEmitter Stars() => Looping(new("sky_star")
    {
        Rate = 12,
        Area = new(620, 480),
        Lifetime = (3, 6),
        ParticleSize = (7, 16),
        FadeIn = 0.4f,
        FadeOut = 0.4f,
    }).At(0, 330);

    /// <summary>Small clouds that pass under the island.</summary>
    public static ParticleEmitter Wisps() => Looping(new("sky_cloud_1", "sky_cloud_2", "sky_cloud_3")
    {
        PlaysWhenEnabled = true,
        Prewarms = true,
        Rate = 0.06f,
        Area = new(0, 110),
        Direction = 0,
        Speed = (14, 18),
        Lifetime = 60,
        ParticleSize = (120, 175),
        FadeOut = 0,
    }).At(-410, -270);

    static ParticleEmitter Fluttering(string sprite, float rate, Interval size) => Looping(new(sprite)
    {
        Rate = rate,
        Area = new(860, 0),
        Direction = (250, 268),
        Speed = (95, 160),
        Lifetime = (6, 8),
        ParticleSize = size,
        Angle = (0, 360),
        Spin = (-90, 90),
        Sway = 22,
        Tumbles = true,
    }).At(90, Above);

    static ParticleEmitter Hovering(string sprite, Color colour) => Looping(new(sprite)
    {
        Colors = [colour],
        Rate = 4,
        Area = new(600, 560),
        Speed = (8, 26),
        Lifetime = (3, 5),
        ParticleSize = (12, 26),
        Sway = 12,
        FadeIn = 0.3f,
    });

    static ParticleEmitter Rain() => Looping(new("fx_rain")
    {
        Rate = 70,
        Area = new(860, 0),
        Direction = 260,
        Angle = -10,
        Speed = (850, 1100),
        Lifetime = (0.9f, 1.3f),
        ParticleSize = (6, 10),
    }).At(100, Above);

    /// <summary>What a wet spell brings in winter, when no rain falls.</summary>
    static ParticleEmitter Mist() => Looping(new("fx_fog")
    {
        Colors = [Color.White.WithAlpha(0.4f)],
        Rate = 0.6f,
        Area = new(640, 300),
        Direction = 0,
        Speed = (8, 20),
        Lifetime = (7, 9),
        ParticleSize = (260, 380),
        FadeIn = 0.4f,
        FadeOut = 0.4f,
    }).At(-60, -120);

    static ParticleEmitter Looping(ParticleEmitter emitter) => new Node("Weather").Add(emitter).With(it => it.Loops = true);
}
