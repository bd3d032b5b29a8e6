/*
 * Shows the starter pack, sells it through the store and hands out its contents. Each showing
 * reads the lots afresh from the configuration, and the same list fills the icons and is later
 * granted. Buy starts the purchase, which ends in Grant or Fail; Grant gives the goods and flies
 * them to their buttons, and the last trail closes the view. While the trails fly, isTrailing
 * shuts off buying and closing.
 */
using System.Globalization;

namespace Landwright.Shop;

/// <summary>The starter pack: four lots of power-ups, sold once. The remote configuration says what is in it.</summary>
public sealed class Tarv_SpecialOffer() : ViewComponent(UIView.Tarv_SpecialOffer)
{
    const string Product = "special_offer";
    const int LotCount = 4;

    // By their numbers in the configuration, from 1.
    static readonly UFOReward[] PowerUps = [UFOReward.Rewind, UFOReward.Remove, UFOReward.Renew, UFOReward.Upgrade];

    public required Label lbl_price;
    public required GenericMenuViewBtn btn_buy, btn_close;
    public required List<Sprite> sps_itemIcon;
    public required List<Label> lbls_itemNum;

    List<(UFOReward Kind, int Count)> lots = [];
    bool isTrailing;

    public void Close() => Flow.RemoveAllViews(View);

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_buy.SetCallback(Buy);
        btn_close.SetCallback(Btn_close);
        Keys.Offer(btn_buy, btn_close, btn_buy);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        // PlayBuySusAnim leaves the flag raised, so without this reset the buttons would stay dead
        // on the next showing.
        isTrailing = false;
        RefreshUI();
        FlurryController.LogEvent("items", ("show", "starter Pack"));
        VantlogController.Instance.ReportStarpackShow("1");
    }

    protected override void OnBackKey() => Btn_close();

    /// <summary>Reads "(type,count)|…"; nothing if any of it is wrong, so that nobody pays for a part of the pack.</summary>
    static List<(UFOReward, int)> ReadLots(string config)
    {
        List<(UFOReward, int)> read = [];
        var groups = config.Split('|');
        foreach (var group in groups)
        {
            // "(2,5)" gives five of the second power-up, Remove. The range check on the type also
            // keeps the index into PowerUps valid.
            if (group.Trim('(', ')', ' ').Split(',') is [var first, var second]
                && int.TryParse(first, CultureInfo.InvariantCulture, out var type) && type is >= 1 and <= LotCount
                && int.TryParse(second, CultureInfo.InvariantCulture, out var count))
                read.Add((PowerUps[type - 1], count));
        }
        // Both counts are needed: five groups with one malformed would still give four lots.
        if (groups.Length == LotCount && read.Count == LotCount)
            return read;
        Log.Error("config error:" + config);
        return [];
    }

    static void Report(string choice, string code)
    {
        FlurryController.LogEvent("items", ("starter_pack", choice));
        VantlogController.Instance.ReportStarpackClick(code);
    }

    void RefreshUI()
    {
        // If the configuration is refused, lots is empty, the icons and numbers keep their former
        // content, and Buy does nothing.
        lots = ReadLots(HollinData.getConfig(Product));
        foreach (var (i, lot) in lots.Index())
            (sps_itemIcon[i].SpriteName, lbls_itemNum[i].Text) = (PrizeIcons.Of(lot.Kind), $"x{lot.Count}");
        lbl_price.Text = ShopText.Price(Product);
    }

    void Btn_close()
    {
        if (isTrailing)
            return;
        Close();
        Report("skipped", "1");
    }

    void Buy()
    {
        if (isTrailing || lots.Count == 0)
            return;
        if (IAPController.Instance.getStoreKitProductByID(Product) is not { } product)
        {
            Log.Error("find no :" + Product);
            return;
        }
        Flow.Shop_IAP(product.Id, Grant, Fail);
        Report("clicked", "2");
    }

    void Grant()
    {
        // Marks the pack as sold before the goods are handed out.
        Prefs.SetInt(nameof(Tarv_SpecialOffer), 1);
        foreach (var lot in lots)
            PlayerData.Instance.AddPropItem(lot.Kind, lot.Count);
        Flow.comp_game.UpdatePower();
        VantlogController.Instance.ReportStarpackBuyresult("1");
        PlayBuySusAnim();
    }

    void Fail()
    {
        // Calls Close directly, since Btn_close would also report the offer as skipped.
        Close();
        VantlogController.Instance.ReportStarpackBuyresult("0");
    }

    void PlayBuySusAnim()
    {
        isTrailing = true;
        // Only the last lot carries Close, so the view and its icons stay until then.
        foreach (var (i, lot) in lots.Index())
            Flow.DoPropTrail(sps_itemIcon[i], Flow.PowerButtonOf(lot.Kind), i == lots.Count - 1 ? Close : null, lot.Kind);
    }
}
