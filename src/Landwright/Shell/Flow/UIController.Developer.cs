/*
 * Supplies the developer menu with labelled actions that work on the live game, player data and
 * screens. Building the list runs nothing: each action runs when its command is called, and
 * usrLevel is a function so that the level is read at that moment.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>The developer menu's commands, in its order.</summary>
    public IEnumerable<DeveloperCommand> DeveloperCommands(Func<string> usrLevel) =>
    [
        new("Log Error", () => Log.Error("11111")),
        new("tickets 500", () => PlayerData.Instance.i_Ticket += 500),
        new("merge max", () => comp_worldDetail.Test_AddMerge()),
        new("add gem", () => PlayerData.Instance.i_coins += 400_000),
        new("CheatTime", () => Game.CheatTime()),
        new("Level Suc", () => comp_StageGame.Succeed(), IsOffered: () => Game.m_mode == GameMode.Level),
        new("UnLock Level By TextField", () => UnlockStagesUpTo(usrLevel())),
        new("open supercharge1", OpenFirstItemPack),
        new("open special offer", () => Push(UIView.Tarv_SpecialOffer)),
        new("open reorder", ShowReorderBuildingView),
    ];

    /// <summary>
    /// Text that is not a whole number, including empty text, is ignored.
    /// </summary>
    static void UnlockStagesUpTo(string usrLevel)
    {
        if (int.TryParse(usrLevel, out var stage))
            GameController.Instance.debug_unlock_Any(stage);
    }

    void OpenFirstItemPack()
    {
        // Chooses the pack before the view that presents it is pushed.
        comp_supercharge.Init("itemPack1");
        Push(UIView.Tarv_Supercharge);
    }
}
