namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>The developer menu's commands. A release build offers none of them; scripts run them to arrange a case.</summary>
    public IEnumerable<(string Label, Action Run)> DeveloperCommands(string usrLevel = "")
    {
        yield return ("Log Error", () => Log.Error("11111"));
        yield return ("tickets 500", () => PlayerData.Instance.i_Ticket += 500);
        yield return ("merge max", comp_worldDetail.Test_AddMerge);
        yield return ("add gem", () => PlayerData.Instance.i_coins += 400_000);
        if (Game.m_mode == GameMode.Level)
            yield return ("Level Suc", comp_StageGame.Succeed);
        if (int.TryParse(usrLevel, out var stage))
            yield return ("UnLock Level By TextField", () => Game.debug_unlock_Any(stage));
        yield return ("open supercharge1", OpenFirstItemPack);
        yield return ("open special offer", () => Push(UIView.Tarv_SpecialOffer));
        yield return ("open reorder", ShowReorderBuildingView);
    }

    public void RunDeveloperCommand(string label, string usrLevel = "") =>
        DeveloperCommands(usrLevel).First(command => command.Label == label).Run();

    void OpenFirstItemPack()
    {
        comp_supercharge.Init("itemPack1");
        Push(UIView.Tarv_Supercharge);
    }
}
