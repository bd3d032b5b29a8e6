namespace Landwright.Scenes;

/// <summary>A ribbon above the finished town and two buttons below it; nothing covers the town itself.</summary>
static class GameOverLayout
{
    const float TrayMargin = 22;

    public static GameOverComponent Build()
    {
        var ribbon = Kit.Ribbon(Kit.Title("hud_game_over"));
        var share = Kit.Button(Texts.Share, Tone.Neutral, 250, icon: Icons.Share);
        var next = Kit.Button(Texts.Next, width: 250);
        var tray = Tray(share, next);

        return Kit.Bar(Layer.Dialog, AtEdge(Pivots.Top, ribbon, margin: 30), AtEdge(Pivots.Bottom, tray, margin: TrayMargin))
            .OpensWith(Motion.SlideIn(ribbon, new(0, 160)), Motion.SlideIn(tray, new(0, -160)))
            .ShownBy(new GameOverComponent { btn_return = next, btn_shareScreenshot = share });
    }

    /// <summary>The panel along the bottom that holds the buttons, and that the shared picture's caption covers exactly.</summary>
    public static Box AtFoot(params IEnumerable<Node> content) =>
        AtEdge(Pivots.Bottom, Tray(content), margin: TrayMargin);

    static Box Tray(params IEnumerable<Node> content) => Row(content).Spaced(28).Sized(604, 140).On(Surface.Panel);
}
