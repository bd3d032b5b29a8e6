namespace Landwright.Scenes;

/// <summary>Dresses the sky for the loaded theme and the hour, and fades the plain sky in over it.</summary>
sealed class SkyScenery : Component
{
    const float FadeSeconds = 0.35f;

    static readonly Color PlainMargin = Color.Hex(0x62C2FA);

    string? theme;
    float plainness = 1;

    public required EnvironmentController_Base Environment { get; init; }

    public required UIPanel Panel { get; init; }

    public required RadialGradient Gradient { get; init; }

    public required Sprite Backdrop { get; init; }

    /// <summary>The capture of the skyline, switched on only while the haze shimmers.</summary>
    public required PanelCapture Haze { get; init; }

    public required Distortion Shimmer { get; init; }

    public required Sprite Sun { get; init; }

    public required Sprite Moon { get; init; }

    public required UIWidget[] Clouds { get; init; }

    protected override void OnCreate() => FollowTheme();

    protected override void AfterUpdate()
    {
        FollowTheme();
        FadePlainSky();
        foreach (var cloud in Clouds)
            cloud.Color = Environment.sky.currentCloudTint_front;
        Sun.Alpha = Maths.Clamp01(1 - 2 * Environment.Darkness);
        Moon.Alpha = Maths.Clamp01(2 * Environment.Darkness - 1);
        Screen.MarginColor = Color.Lerp(Gradient.Gradient[1], PlainMargin, plainness);
        FollowHeat();
    }

    // The haze comes with the summer's mornings, when the pollen flies, and is gone with the first drop of rain.
    void FollowHeat()
    {
        var hot = Environment is EnvironmentController { summerDay.b_active: true } && Panel.Alpha > 0;
        if (Haze.Enabled != hot)
            (Haze.Enabled, Shimmer.Enabled) = (hot, hot);
        if (hot)
            (Shimmer.ScaleX, Shimmer.ScaleY) = (0.035f * MathF.Sin(1.7f * Clock.Time), 0.02f * MathF.Sin(1.1f * Clock.Time + 1));
    }

    void FollowTheme()
    {
        var loaded = GameController.sceneTheme is { Length: > 0 } name ? name : ThemeController.DefaultTheme;
        if (loaded == theme)
            return;
        theme = loaded;
        SkyColours.Fill(Environment.sky, theme);
        Backdrop.SpriteName = $"{theme}_backdrop";
    }

    // What the plain sky hides wholly is not drawn at all.
    void FadePlainSky()
    {
        if (Environment.BaseEnvBg?.Get<UIPanel>() is not { } plain)
            return;
        plainness = plain.Node.ActiveSelf ? Math.Min(1, plainness + Clock.UnscaledDelta / FadeSeconds) : 0;
        plain.Alpha = plainness;
        Panel.Alpha = plainness < 1 ? 1 : 0;
    }
}
