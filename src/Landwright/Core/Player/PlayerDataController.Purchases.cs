/*
 * Applies the results of store purchases to the record and keeps the tickets, the double gems and
 * the count of skipped interstitials. The store's success event leads through GrantPack, which
 * picks the goods by the start of the product's ID, and then to a save; its failure event only
 * reports. The skip count belongs to the controller and not to the record, so it starts at zero in
 * each run.
 */
using static Landwright.Core.VantlogCommonKey;

namespace Landwright.Core;

public sealed partial class PlayerDataController
{
    /// <summary>The chances for an interstitial that were passed over since the last one.</summary>
    public int i_skipADCount { get; private set; }

    public void RecordSkipAD() => i_skipADCount++;

    public void ClearSkipAdTimes(int defCount = 0) => i_skipADCount = defCount;

    /// <summary>
    /// Strictly more than the limit: with a limit of 3, the fourth skip makes this true.
    /// </summary>
    public bool IsOverSkipAdTimes() => i_skipADCount > GetConfigSkipAdMaxTimes();

    public int getTicket() => data.i_Ticket;

    public void AddTicket(int count)
    {
        data.i_Ticket += count;
        Save();
    }

    public void UsetTicket(int count) => AddTicket(-count);

    public bool IsDoubleCoin() => data.b_doubleGem || TimeController.Now <= data.d_doubleCoin;

    /// <summary>
    /// Looks only at the timed bonus, so it can be zero or negative while IsDoubleCoin is true
    /// through b_doubleGem.
    /// </summary>
    public TimeSpan GetDoubleCoinTimeLeft() => WholeSecondsUntil(data.d_doubleCoin);

    /// <summary>Grants the packs. Products that unlock something are granted where they are sold.</summary>
    internal void _OnPurchaseSuccess(InAppPurchaseInfo info, bool restore)
    {
        if (info.amount <= 0)
            return;
        GrantPack(info.ID, info.amount);
        GameUtils.SaveAndReportG();
    }

    static void _OnPurchaseFail(string storeId, string reason)
    {
        // The pack is named by what follows "hearts_", so an ID ending in "hearts_low" is reported
        // under the code for "low". Gem packs are reported by their last character.
        if (storeId.Contains("hearts_"))
            VantlogController.Instance.ReportStageBuyHeart(_IAP_HEART_FAIL, HeartPackCode(storeId.Split("hearts_")[^1]));
        else if (storeId.Contains("coinPack"))
            VantlogController.Instance.ReportShopGemBuy(_IAP_GEM_FAIL, storeId[^1..]);
    }

    /// <summary>
    /// Takes both the product IDs of successful purchases and the shorter endings of store IDs from
    /// failed ones.
    /// </summary>
    static string HeartPackCode(string pack) => pack switch
    {
        "heartsPack10" or "10" or "low" => _IAP_BUY_HEART_1,
        "heartsPack50" or "50" or "m" => _IAP_BUY_HEART_2,
        "heartsPack200" or "200" or "l" => _IAP_BUY_HEART_3,
        _ => _IAP_BUY_HEART_OTHER,
    };

    void GrantPack(string id, int amount)
    {
        if (Is("coin") || Is("specialCoin"))
        {
            data.i_coins += amount;
            VantlogController.Instance.ReportShopGemBuy(_IAP_GEM_SUCC, id[^1..]);
        }
        else if (Is("hearts"))
        {
            GainHeart(amount);
            VantlogController.Instance.ReportStageBuyHeart(_IAP_HEART_SUCC, HeartPackCode(id));
        }
        else if (Is("itemPack"))
        {
            // The amount is given of each power-up: 3 means three of all four kinds.
            data.remove_count += amount;
            data.renew_count += amount;
            data.rewind_count += amount;
            data.upgrade_count += amount;
        }
        else if (Is("continuePack"))
        {
            data.reorderBuilding_count += amount;
        }

        bool Is(string kind) => id.StartsWith(kind, StringComparison.Ordinal);
    }

    /// <summary>
    /// Can set the flag but not clear it, so a purchase recorded earlier survives a store that
    /// reports none.
    /// </summary>
    void _OnFinishedInit() => data.b_boughtIAP |= IAPController.Instance.HasBoughtAnyIAP();
}
