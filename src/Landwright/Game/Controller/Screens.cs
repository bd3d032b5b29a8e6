namespace Landwright.Game;

/// <summary>The few screens that the rules speak to directly. Any may be absent, and the rules run without them.</summary>
static class Screens
{
    public static UIController? Flow => UIController.Instance;

    public static GameComponent? Hud => Flow?.comp_game;

    public static TileViewController? Board => ViewController.Instance?.tileView_self;

    public static TarvStageGameComponent? Stage => TarvStageGameComponent.Instance;

    public static TarvLevelAimsController? Goals => TarvLevelAimsController.Instance;

    public static ThemeController? Themes => ThemeController.Instance;
}
