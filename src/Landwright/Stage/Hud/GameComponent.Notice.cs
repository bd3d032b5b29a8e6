/*
 * Shows a notice for four seconds, or until a click opens the building's view. Each method cancels
 * the tagged timer before it moves the animation, so one notice's timer cannot close the next, and
 * i_new_building carries the level from the opening to the click.
 */
namespace Landwright.Stage;

// The notice of a building that the player has never built before.
public sealed partial class GameComponent
{
    const float NoticeSeconds = 4;
    const string NoticeTimer = "game_new_building_close";

    public required UITweenerAnimation anim_new_building;
    public required GenericMenuViewBtn btn_new_building;
    public required Sprite spr_new_building;

    int i_new_building;

    public void New_Building_Notif()
    {
        // Capped at the number of levels in the settings: with 10 levels, a highest level of 12
        // shows building 10.
        i_new_building = Math.Min(HighestLevel, GameSettings.Instance.i_levels);
        spr_new_building.SpriteName = ResourceController.Instance.GetBuildingSprite(Theme, i_new_building);
        Tweens.Cancel(NoticeTimer);
        anim_new_building.Stop("unlock_close");
        anim_new_building.Play("unlock_open");
        Tween.Later(NoticeSeconds, CloseNewBuildingNotice).Tagged(NoticeTimer).EndingWith(Node);
    }

    void ResetNewBuildingNotice()
    {
        Tweens.Cancel(NoticeTimer);
        anim_new_building.StopAll();
        // Finishing the opening animation backwards puts the notice at its start, closed, with no
        // closing movement to be seen.
        anim_new_building.Finish("unlock_open", forward: false);
    }

    void OpenNewBuilding()
    {
        CloseNewBuildingNotice();
        Flow.Game_New_Building(i_new_building);
    }

    void CloseNewBuildingNotice()
    {
        Tweens.Cancel(NoticeTimer);
        anim_new_building.Stop("unlock_open");
        anim_new_building.Play("unlock_close");
    }
}
