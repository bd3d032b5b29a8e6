namespace Landwright.Scenes;

/// <summary>
/// What the title adds to the plain daylight sky: a soft light behind the globe, and high clouds that drift across
/// behind it. The clouds have a panel of their own, under the globe's landmarks, and fade with the light as the title
/// comes and goes.
/// </summary>
static class MenuBackgroundLayout
{
    public static GlobalBGComponent Build()
    {
        var light = Kit.Picture(Surface.Haze.Sprite, 560, 460).Tinted(Color.Hex(0xFFFBE8).WithAlpha(0.45f)).At(0, 10);
        var clouds = new Node("Weather").Add(new ParticleEmitter("sky_cloud_1", "sky_cloud_2", "sky_cloud_3")
        {
            Colors = [Color.White.WithAlpha(0.85f)],
            PlaysWhenEnabled = true,
            Prewarms = true,
            Loops = true,
            Rate = 0.045f,
            Area = new(0, 120),
            Direction = 0,
            Speed = (9, 13),
            Lifetime = 85,
            ParticleSize = (90, 140),
            FadeOut = 0,
        }).At(-420, 205);
        var screen = Kit.Bar(Layer.Sky + 21, light).PressableAsItOpens();
        var bg = screen.ShownBy(new GlobalBGComponent { panel = screen.Panel, ps_cloud = clouds });
        bg.Node.AddChild(Kit.OnLayer(Layer.Sky + 21, clouds));
        return bg;
    }
}
