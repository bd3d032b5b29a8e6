using System.Globalization;

namespace Landwright.Stage;

// The power-up bar: its counts, and the power-ups that act without a choice of cell.
public sealed partial class GameComponent
{
    public required Node go_power;
    public required DebugTestUIPowerBtn btn_rewind;
    public required DebugTestUIPowerBtn btn_remove;
    public required DebugTestUIPowerBtn btn_remove2;
    public required DebugTestUIPowerBtn btn_upgrade;

    static GC_Power Power => Game.gc_power;

    /// <summary>In the order of their keys, and of their codes in a stage's barred list.</summary>
    DebugTestUIPowerBtn[] PowerButtons => field ??= [btn_rewind, btn_remove, btn_remove2, btn_upgrade];

    public void UpdatePower() => UpdateViaDefaultConfig();

    /// <summary>Shows how many uses of each power-up are left.</summary>
    public void UpdateViaDefaultConfig()
    {
        ShowStock(btn_rewind, UFOReward.Rewind, Power.i_used_rewind_free);
        ShowStock(btn_remove, UFOReward.Remove, Power.i_used_remove_free);
        ShowStock(btn_remove2, UFOReward.Renew, Power.i_used_remove2_free);
        ShowStock(btn_upgrade, UFOReward.Upgrade, Power.i_used_upgrade_free);
    }

    /// <summary>Puts the buttons into the state that the current game or stage asks for.</summary>
    public void ResetToolUIs()
    {
        foreach (var button in PowerButtons)
            button.ResetUI();
        CheckToolsItemWhenLevelMode();
        UpdateViaDefaultConfig();
        btn_rewind.btn.SetCallback(Flow.Game_Rewind);
        btn_remove.btn.SetCallback(Flow.Game_Remove);
        btn_remove2.btn.SetCallback(Flow.Game_Remove2);
        btn_upgrade.btn.SetCallback(Flow.Game_Upgrade);
    }

    public void Rewind(bool b_isFree = false)
    {
        Power.Rewind(b_isFree);
        UpdateViaDefaultConfig();
    }

    /// <summary>Renews the board: its lowest buildings go.</summary>
    public void Remove2(bool b_isFree = false)
    {
        Power.Remove2(b_isFree);
        UpdateViaDefaultConfig();
    }

    /// <summary>Runs a power-up that a wheel gave. It counts as the game's continue.</summary>
    public void UsePowerForFree(UFOReward type, bool b_cancellable)
    {
        Game.UsedContinue();
        Action? use = type switch
        {
            UFOReward.Remove => () => Remove(true, b_cancellable),
            UFOReward.Rewind => () => Rewind(true),
            UFOReward.Renew => () => Remove2(true),
            UFOReward.Upgrade => () => Upgrade(true, b_cancellable),
            UFOReward.Swap => () => Swap(),
            UFOReward.Shuffle => Game.Shuffle,
            _ => null,
        };
        use?.Invoke();
    }

    static void ShowStock(DebugTestUIPowerBtn button, UFOReward item, int freeUsesSpent)
    {
        var left = Math.Max(GC_Power.FreeUsesPerGame - freeUsesSpent, 0) + Player.GetPropItem(item);
        button.UpdateUI(left > 0, left.ToString(CultureInfo.InvariantCulture));
    }

    void OnPurchased(InAppPurchaseInfo product, bool isRestore) => UpdateViaDefaultConfig();
}
