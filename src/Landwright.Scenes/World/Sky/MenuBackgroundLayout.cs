namespace Landwright.Scenes;

/// <summary>
/// What the title adds to the plain daylight sky: a soft light behind the globe, and high clouds that drift across
/// behind it, faint with distance. The clouds have a panel of their own, under the globe's landmarks, and fade with
/// the light as the title comes and goes.
/// </summary>
static class MenuBackgroundLayout
{
    const float CloudsY = 205;

    public static GlobalBGComponent Build()
    {
        var light = Kit.Picture(Surface.Haze.Sprite, 400, 330).Tinted(Color.Hex(0xFFFBE8).WithAlpha(0.45f)).At(0, 10);
        var clouds = new Node("Weather").Add(new ParticleEmitter("sky_cloud_1", "sky_cloud_2", "sky_cloud_3")
        {
            Colors = [Color.Hex(0xF4FAFF)],
            PlaysWhenEnabled = true,
            Prewarms = true,
            Loops = true,
            Rate = 0.045f,
            Area = new(0, 60),
            Direction = 0,
            Speed = (9, 13),
            Lifetime = 85,
            ParticleSize = (80, 120),
            FadeOut = 0,
        }).At(-420, CloudsY);
        var screen = Kit.Bar(Layer.Sky + 21, light).PressableAsItOpens();
        var bg = screen.ShownBy(new GlobalBGComponent { panel = screen.Panel, ps_cloud = clouds });
        bg.Node.AddChild(Kit.OnLayer(Layer.Sky + 21, clouds).Named("Clouds").Node);
        bg.Node.Add(new AwayForCountry { screen = bg, light = light.Node });
        return bg;
    }
}
