namespace Landwright.Core;

/// <summary>The helpers that know this game's rules and names, with a file for each subject.</summary>
public static partial class GameUtils
{
    public static bool IsAffordable(PriceData price) => price.type switch
    {
        PriceType.IAP or PriceType.Free or PriceType.AD => true,
        PriceType.Coin => PlayerData.Instance.i_coins >= price.i_coin,
        PriceType.MPCoin => PlayerData.Instance.i_mpCoins >= price.i_mpCoin,
        PriceType.Complex => PlayerData.Instance.i_coins >= price.i_coin && PlayerData.Instance.i_mpCoins >= price.i_mpCoin,
        _ => false,
    };

    /// <summary>
    /// Pays a price. Only a store purchase passes a product and a receipt to <paramref name="success"/>.
    /// A price in advertisements fails: the screen that shows them counts them.
    /// </summary>
    public static void MakePurchase(
        PriceData price, Action<StoreProduct?, string?>? success, Action? fail = null, Action? cancel = null)
    {
        if (!IsAffordable(price) || price.type == PriceType.AD)
        {
            fail?.Invoke();
        }
        else if (price.type == PriceType.IAP)
        {
            PriceController.Instance.StartSteps(MakeIAPPurchase(price, success, fail, cancel));
        }
        else
        {
            PayFromBalances(price);
            success?.Invoke(null, null);
        }
    }

    public static void SaveAndReportG()
    {
        PlayerData.SaveAndWrite();
        ReportGems();
    }

    /// <summary>Whether the shop lists an offer: the store has it, and it would give the player something new.</summary>
    public static bool CanShowBundle(string id)
    {
        if (IAPController.Instance.getStoreKitProductByID(id) is not { IsOwned: false })
            return false;
        var player = PlayerData.Instance;
        return id switch
        {
            "headstartBuilding" => !player.b_headstartBuilding,
            "doubleGem" => !player.b_doubleGem,
            "freeItemTwoTimes" or "freeItemFiveTimes" => !player.b_freeItemTwoTimes && !player.b_freeItemFiveTimes,
            "freeItemTwoTimesUpgrade" => player.b_freeItemTwoTimes && !player.b_freeItemFiveTimes,
            "bundle1" => !player.b_bundle2 && !player.b_bundle3
                && !(player.b_tripleDaily && player.b_headstartBuilding && player.b_doubleGem),
            "bundle2" => !player.b_bundle3 && !(player.b_bundle1 && player.b_freeItemFiveTimes),
            "bundle3" => !(player.b_allTheme && player.b_bundle1 && player.b_freeItemFiveTimes),
            "remove_ads" => !player.b_remove_ads,
            _ => true,
        };
    }

    static void PayFromBalances(PriceData price)
    {
        if (price.type == PriceType.Free)
            return;
        var gems = price.type == PriceType.MPCoin ? 0 : price.i_coin;
        PlayerData.Instance.i_coins -= gems;

        // Online, the server charges battle coins itself.
        if (price.type != PriceType.Coin && GameProfile.Online == null)
            PlayerData.Instance.i_mpCoins -= price.i_mpCoin;
        PlayerData.SaveAndWrite();
        if (gems > 0)
            ReportGems();
    }

    static void ReportGems() => ClientServerController.Instance?.ReportG(true, null, null);

    static IEnumerable<Wait> MakeIAPPurchase(PriceData price, Action<StoreProduct?, string?>? success, Action? fail, Action? cancel)
    {
        yield return Wait.Frame;
        if (string.IsNullOrEmpty(price.s_iap))
            IAPController.Instance.purchaseProductByID(price.s_iapID ?? "", 1, null, success, fail, cancel);
        else
            IAPController.Instance.purchaseProduct(price.s_iap, 1, null, success, fail, cancel);
    }
}
