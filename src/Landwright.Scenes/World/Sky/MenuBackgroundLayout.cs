namespace Landwright.Scenes;

/// <summary>
/// What the title adds to the plain daylight sky: a soft light behind the globe, and high clouds that drift across
/// behind it. The clouds have a panel of their own, under the globe's landmarks, and fade with the light as the title
/// comes and goes.
/// </summary>
static class MenuBackgroundLayout
{
    const float CloudsY = 205, CloudsHeight = 270;

    public static GlobalBGComponent Build()
    {
        var light = Kit.Picture(Surface.Haze.Sprite, 560, 460).Tinted(Color.Hex(0xFFFBE8).WithAlpha(0.45f)).At(0, 10);
        var clouds = new Node("Weather").Add(new ParticleEmitter("sky_cloud_1", "sky_cloud_2", "sky_cloud_3")
        {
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
        }).At(-420, CloudsY);
        var screen = Kit.Bar(Layer.Sky + 21, light).PressableAsItOpens();
        var bg = screen.ShownBy(new GlobalBGComponent { panel = screen.Panel, ps_cloud = clouds });
        bg.Node.AddChild(OutOfFocus(clouds));
        bg.Node.Add(new AwayForCountry { screen = bg, light = light.Node });
        return bg;
    }

    /// <summary>
    /// The clouds lie far behind the globe, so they are drawn at half the resolution, soft as if out of focus, and
    /// shown again only along the band in which they drift. The capture lives on the clouds' own node, so it is made
    /// as the title shows and let go as it hides.
    /// </summary>
    static Node OutOfFocus(ParticleEmitter clouds)
    {
        var panel = Kit.OnLayer(Layer.Sky + 21, clouds).Named("Clouds");
        var top = (Screen.DesignHeight / 2 - (CloudsY + CloudsHeight / 2)) / Screen.DesignHeight;
        var band = new TextureWidget { Region = new(0, top, 1, CloudsHeight / Screen.DesignHeight), Enabled = false };
        var shown = new Node("Soft clouds").Add(band).Sized(Screen.DesignWidth, CloudsHeight).At(0, CloudsY);
        clouds.Node.Add(new UpdateCCMaterial { cam = panel, mats = [band] });
        return new Node("Far clouds", panel.Node, Kit.OnLayer(Layer.Sky + 21, shown.Node).Node);
    }
}
