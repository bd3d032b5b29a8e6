/*
 * Builds the battle screens and has the scene hold each one. UIController_MP gets the seven it
 * works with, the web component being the caller's own; the skin offer goes to flow instead, and
 * the last four are held without being assigned to a field here.
 */
namespace Landwright.Scenes;

/// <summary>Puts the battle menus into a scene, with the flow that leads through them.</summary>
static class BattleMenus
{
    public static void Put(Node scene, UIController flow, WebviewComponent web)
    {
        scene.Add(new UIController_MP
        {
            comp_top = scene.Hold(BattlePurseLayout.Build()),
            comp_main = scene.Hold(MainMenuLayout.Build()),
            comp_char = scene.Hold(CharacterLayout.Build()),
            comp_skin = scene.Hold(SkinLayout.Build()),
            comp_join = scene.Hold(JoinLayout.Build()),
            comp_lobby = scene.Hold(LobbyLayout.Build()),
            comp_web = web,
        });
        flow.comp_popup_mp = scene.Hold(SkinOfferLayout.Build());
        scene.Hold(WinBonusLayout.Build());
        scene.Hold(SearchLayout.Build());
        scene.Hold(StartLayout.Build());
        scene.Hold(SelectCharLayout.Build());
    }
}
