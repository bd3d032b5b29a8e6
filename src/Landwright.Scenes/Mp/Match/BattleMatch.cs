namespace Landwright.Scenes;

/// <summary>
/// Puts a battle into a theme's scene, beside the board that it is played on: the screens of a match and after it, the
/// other players' boards and the items flying between the boards. The battles' flow is already there, with the menus.
/// </summary>
static class BattleMatch
{
    public static void Put(Node scene)
    {
        var battles = scene.Require<UIController_MP>();
        // A battle's boards are in the themes of their characters, whatever the theme of the classic game.
        battles.themeAtlas = theme => $"theme-{theme}";
        scene.Hold(OpponentLayout.Build());
        scene.Hold(OpponentLayout.Flights());
        battles.comp_surv = scene.Hold(SurvLayout.Build());
        battles.comp_result_place = scene.Hold(ResultLayouts.Place());
        battles.comp_result = scene.Hold(ResultLayouts.Overview());
        battles.comp_result_lvl = scene.Hold(ResultLayouts.Level());
        battles.comp_result_char = scene.Hold(ResultLayouts.Character());
        scene.Hold(SurvResultLayout.Build());
        scene.Hold(BattleWheelLayout.Build());
    }
}
