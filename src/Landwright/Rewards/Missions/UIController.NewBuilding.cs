namespace Landwright.Shell;

public sealed partial class UIController
{
    public void Game_New_Building(int level)
    {
        Push(UIView.Gallery);
        comp_gallery_info.Init(level);
        Push(UIView.Gallery_Info, hidePrevious: true);
    }

    public void Game_New_Building_Notif() => comp_game.New_Building_Notif();

    /// <summary>Carries the notice of a new building to the top bar's gallery button.</summary>
    public void Game_New_Building_Trail(Node from) =>
        Fly(TrailKind.Star, from, comp_top.btn_gallery, () => comp_top.NewHighestLevel());
}
