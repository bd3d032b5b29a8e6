namespace Landwright.Online;

public sealed partial class ClientServerController
{
    static readonly string[] ThemesOnSale = ["US", "RU", "UK", "HK", "FR", "CN"];

    /// <summary>Grants a bought non-consumable, and saves. Products with an amount are the player data's to grant.</summary>
    public void ProcessIAP(InAppPurchaseInfo iap)
    {
        Log.Info($"ProcessIAP - {iap.ID}");
        var player = PlayerData.Instance;

        // A prefix, since a theme on sale is another product.
        if (Array.Find(ThemesOnSale, theme => iap.ID.StartsWith($"theme_{theme}", StringComparison.Ordinal)) is { } bought)
            player.UnlockTheme(bought);
        else
            Grant(iap.ID, player);
        PlayerData.SaveAndWrite();
    }

    /// <summary>Grants the products of a restore again. None of them lives on the server, so it cannot fail.</summary>
    public void RestorePurchases(List<InAppPurchaseInfo> list, Action? success, ServerFailure? failure)
    {
        list.ForEach(ProcessIAP);
        Utils.Callback(success);
    }

    static void Grant(string product, PlayerData player)
    {
        switch (product)
        {
            case "theme_ALL":
                player.b_allTheme = true;
                break;
            case "headstartBuilding":
                player.b_headstartBuilding = true;
                break;
            case "doubleGem":
                player.b_doubleGem = true;
                break;
            case "freeItemTwoTimes" or "freeItemTwoTimesSale":
                player.b_freeItemTwoTimes = true;
                break;
            case "freeItemFiveTimes" or "freeItemTwoTimesUpgrade" or "freeItemTwoTimesUpgradeSale":
                player.b_freeItemFiveTimes = true;
                break;
            case "bundle1":
                player.UnlockBundle1();
                break;
            case "bundle2":
                player.UnlockBundle2();
                break;
            case "bundle3":
                player.UnlockBundle3();
                break;
            case "remove_ads":
                player.b_remove_ads = true;
                break;
            case "expand_board_5":
                player.b_iap_expand_5_5 = true;
                if (IsTrialEnding)
                    PlayerDataController.Instance.UseExpandBoard5_5(false);
                break;
            case "expand_board_6":
                player.b_iap_expand_6_6 = true;
                break;
            case "expand_board_5and6":
                player.b_iap_expand_5_5 = player.b_iap_expand_6_6 = player.b_iap_expand_all = true;
                if (IsTrialEnding)
                    PlayerDataController.Instance.UseExpandBoard6_6(false);
                break;
        }
    }

    /// <summary>A board bought as its trial ends is taken into use at once.</summary>
    static bool IsTrialEnding => UIController.EndTrail5_5;
}
