/*
 * Builds the stage map page on three layers: the scrolling road at the back, the haze and two
 * corner buttons one layer up, and a hidden popup for a new building on the dialog layer. Build
 * joins these parts under one node, gives the page its named clips, and hands the same parts to a
 * TarvStageMapComponent. Congratulation returns the popup's component together with the node to
 * scale, because the clips that move both are added in Build.
 */
namespace Landwright.Scenes;

static class StageMapLayout
{
    const float HazeHeight = 250;

    public static TarvStageMapComponent Build()
    {
        var road = StageRoadLayout.Build();
        var back = Kit.IconButton(Icons.Home, size: 88);
        var earth = Kit.IconButton(Icons.Globe, Tone.Special, 88);
        // The haze is solid behind the row of counters, so no stage's label peeks between them, and fades out below.
        Color[] fading = [Palette.Blue, Palette.Blue, Palette.Blue.WithAlpha(0)];
        // Naming blue twice holds the upper part of the gradient solid, so only the stretch to the
        // last colour fades.
        var haze = new Node("Haze").Add(new ColorBlock { Gradient = fading, Size = new(Screen.DesignWidth, HazeHeight) }).Node;
        // Places count from the screen's middle, so half the difference in height sets the haze
        // flush with the top: on a screen 1000 high its centre is at 375 and its upper edge at 375
        // + 125 = 500.
        haze.At(0, (Screen.DesignHeight - HazeHeight) / 2f);
        // It runs on into a wide window's margins as the ground beneath it does.
        var hazeBeside = new Node("Haze beside").Add(new MarginFill { Gradient = fading });
        hazeBeside.Sized(Screen.DesignWidth, HazeHeight).At(0, (Screen.DesignHeight - HazeHeight) / 2f);
        var controls = Kit.OnLayer(Layer.Page + 1, haze, hazeBeside, AtEdge(Pivots.BottomLeft, back), AtEdge(Pivots.BottomRight, earth));

        var (congratulation, window) = Congratulation();
        var map = Kit.OnLayer(Layer.Page, road, controls, congratulation);

        return Kit.Bar(Layer.Page, map)
            .Animated("fadein", Motion.FadeIn(map))
            .Animated("fadeout", Motion.FadeOut(map))
            .Animated("congratulation",
                Motion.FadeIn(congratulation),
                Motion.Scale(window, 0.1f, 1).Eased(Ease.Overshoot).Lasting(0.45f))
            .Animated("closeCong", Motion.FadeOut(congratulation).Lasting(0.25f), Motion.Scale(window, 1, 0.1f).Eased(Ease.WindUp))
            .ShownBy(new TarvStageMapComponent
            {
                road = road,
                go_map = map,
                btn_back = back,
                btn_earth = earth,
                spr_earthFace = earth.Face,
                earthBadges = WorldMapBadgesLayout.PinTo(earth, size: 40),
                congratulation = congratulation,
            });
    }

    static (TarvStageMapCongratulation Popup, Node Window) Congratulation()
    {
        var (tile, building, name) = (Kit.Picture(), Kit.Picture(), Kit.Heading());
        var (go, close) = (Kit.Button("stage_visit", width: 344, icon: Icons.Globe), Kit.CloseButton());
        var plot = Group(Group(tile, building).Scaled(1.45f).At(0, -50));
        var window = Kit.Window(Kit.Title("stage_new_building"),
                [Kit.Showcase(plot, 290), name, Kit.Body("stage_new_building_text", 3), go])
            .ClosedBy(close);
        // The clips scale this wrapper and not the root, so the dimming and the confetti fade with
        // the popup but keep their size.
        var held = Stack(window).At(0, -30);
        var root = Kit.OnLayer(Layer.Dialog, Kit.Dim(), held, Kit.Confetti().At(0, 250)).Hidden();
        var popup = new TarvStageMapCongratulation
        {
            btn_close = close,
            btn_go = go,
            lb_buildname = name,
            usp_build = building,
            usp_tile = tile,
        };
        return (root.Node.Add(popup), held);
    }
}
