namespace Landwright.Scenes;

/// <summary>Shows the globe behind the title, and brings it in front of any screen, on a sky of its own, for a visit.</summary>
sealed class GlobeStage : Component
{
    const float FadeSeconds = 0.25f;
    const int BehindTitle = (int)Layer.Sky + 60;
    const int OverScreens = (int)Layer.Page + 50;

    public required GeoCamController Flight { get; init; }

    public required UIPanel Panel { get; init; }

    public required UIWidget Sky { get; init; }

    /// <summary>The ring of buildings, which grows with the globe and fades as the camera nears.</summary>
    public required Sprite Skyline { get; init; }

    protected override void OnCreate() => Panel.Alpha = 0;

    protected override void AfterUpdate()
    {
        var onTitle = UIController_Global.Instance.comp_start.isShowing;
        var zoom = Flight.camFieldView_distant / Flight.cam.FieldOfView;
        var visiting = !Flight.isDistantView || zoom > 1.15f;
        var step = Clock.UnscaledDelta / FadeSeconds;
        Panel.Alpha = Maths.Clamp01(Panel.Alpha + (onTitle || visiting ? step : -step));
        Panel.Depth = visiting || !onTitle && Panel.Depth == OverScreens ? OverScreens : BehindTitle;
        Sky.Alpha = onTitle || Panel.Depth == BehindTitle ? 0 : 1;
        Skyline.Node.LocalScale = new(zoom);
        Skyline.Alpha = Maths.InverseLerp(1.6f, 1.1f, zoom);
    }
}
