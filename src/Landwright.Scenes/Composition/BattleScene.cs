namespace Landwright.Scenes;

/// <summary>
/// The battle scene: a layer over the theme's scene, which keeps its rules, board and screen flow. It adds the battles'
/// flow, the screens of a match and after it, the other players' boards and the items flying between the boards.
/// </summary>
static class BattleScene
{
    public static Node Build()
    {
        // A battle's boards are in the themes of their characters, whatever the theme of the classic game.
        foreach (var atlas in (string[])["theme-US", "theme-RU", "board"])
            Atlas.Named(atlas)?.Preload();

        var scene = new Node(ThemeController.BattleScene);
        if (!RTMXRoomHandler.Exists)
            scene.Add(new RTMXRoomHandler());
        if (!RTMXConnectionTester.Exists)
            scene.Add(new RTMXConnectionTester());

        Put(OpponentLayout.Build());
        Put(OpponentLayout.Flights());
        scene.Add(new UIController_MP
        {
            comp_surv = Put(SurvLayout.Build()),
            comp_result_place = Put(ResultLayouts.Place()),
            comp_result = Put(ResultLayouts.Overview()),
            comp_result_lvl = Put(ResultLayouts.Level()),
            comp_result_char = Put(ResultLayouts.Character()),
        });

        if (UIController.Exists)
            ViewTable.Enrol(scene, UIController.Instance.viewController);
        return scene;

        T Put<T>(T screen) where T : Component => scene.Hold(screen);
    }
}
