namespace Landwright.Shell;

// What a press on a power-up does: use it, offer more of it, or say that it cannot be used.
public sealed partial class UIController
{
    static GC_Power Power => Game.gc_power;

    public void Game_Rewind() => PressPowerUp(Power.Afford_Rewind(), Power.b_canRewind(false), alwaysClicks: false, () =>
    {
        Power.ReportVantlogTools("rewind", Power.Cost_Rewind());
        comp_game.Rewind();
    });

    public void Game_Remove2() => PressPowerUp(Power.Afford_Remove2(), Power.b_canRemove2(false), alwaysClicks: false, () =>
    {
        Power.ReportVantlogTools("rebuild", Power.Cost_Remove2());
        comp_game.Remove2();
    });

    public void Game_Remove() =>
        PressPowerUp(Power.Afford_Remove(), Power.b_canRemove(false), alwaysClicks: true, () => comp_game.Remove(false, true));

    public void Game_Upgrade() =>
        PressPowerUp(Power.Afford_Upgrade(), Power.b_canUpgrade(false), alwaysClicks: true, () => comp_game.Upgrade(false, true));

    public void GameMP_Remove() => PressMatchTool(Power.Cost_Remove(), Power.b_canRemove(false), () => comp_game.Remove_MP());

    public void GameMP_Remove_Stone() =>
        PressMatchTool(Power.Cost_Remove_Stone(), Power.b_canRemoveStone(false), () => comp_game.RemoveStone_MP());

    /// <summary>Half the time points at the shop; otherwise makes the special offer or, once that is bought, offers a pack.</summary>
    public void ToolNotEnough()
    {
        if (Chance.Value > 0.5f)
        {
            Push(UIView.Tarv_NoItemLeft);
        }
        else if (Prefs.GetInt("Tarv_SpecialOffer") == 1)
        {
            comp_supercharge.Init(Chance.Value switch { > 0.667f => "itemPack1", > 0.33f => "itemPack2", _ => "itemPack3" });
            Push(UIView.Tarv_Supercharge);
        }
        else
        {
            Push(UIView.Tarv_SpecialOffer);
        }
    }

    // A power-up that acts at once has a sound of its own, and clicks only when it is refused.
    void PressPowerUp(bool isOwned, bool isUsable, bool alwaysClicks, Action use)
    {
        if (Game.MaskAllUIEvent || !Game.AllowInput)
            return;
        if (comp_game.b_showTutorial)
        {
            NewCannotUsePopup();
            return;
        }

        if (alwaysClicks || !isUsable)
            AudioSet.playGenericSFX();
        if (!isOwned)
            ToolNotEnough();
        else if (isUsable)
            use();
        else
            NewCannotUsePopup();
    }

    void PressMatchTool(int cost, bool isUsable, Action use)
    {
        if (!Game.AllowInput)
            return;
        AudioSet.playGenericSFX();
        if (PlayerData.Instance.i_coins < cost)
            NewNotEnoughGemPopup(cost - PlayerData.Instance.i_coins);
        else if (isUsable)
            use();
    }
}
