namespace Landwright.Shell;

// PLACEHOLDER
public sealed partial class UIController
{
    void Game_New_Building_Notif() { }
    void DOHeartTrail(Node from) { }
}
