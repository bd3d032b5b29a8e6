/*
 * Fills a grid with one cell per offer and takes the player back out of the shop. The caller puts
 * the view up and then calls Init, which draws the cells, sets the keyboard moves and reports
 * whether an advertisement is on offer. The back button and the back key both end in Leave.
 */
namespace Landwright.Stage;

/// <summary>The screen of the building shop: a cell for each level on sale.</summary>
public sealed class TarvBuyBuildingComponent() : ViewComponent(UIView.Tarv_BuyBuilding)
{
    public required GenericMenuViewBtn btn_back;
    public required Template<TarvBuyBuildingCell> cellTemplate;
    public required Grid grid;

    readonly List<TarvBuyBuildingCell> cells = [];

    // The cells stand three to a row.
    static readonly KeyboardMatrix GridMoves = new() { i_left = -1, i_right = 1, i_up = -3, i_down = 3 };

    public void Init(BuildShopCellData[] cellDatas)
    {
        // Cells are kept between calls and only the missing ones are made: nine offers, levels 5
        // to 13, make nine cells the first time and none the next.
        while (cells.Count < cellDatas.Length)
            cells.Add(Utils.InstantiateTo(grid, cellTemplate));
        var hasAd = AdsController.Instance.CanShowIncentivizedAd();
        foreach (var (cell, data) in cells.Zip(cellDatas))
            cell.Init(data, hasAd);
        grid.Reposition();
        Keys.Set(GridMoves, cells.Take(cellDatas.Length).Select(cell => cell.btn_Click));

        // The offers run upward by level, so the last match is the highest level to be had for an
        // advertisement.
        var adOffer = hasAd ? cellDatas.LastOrDefault(data => data.isAd && data.CanBuy()) : null;
        VantlogController.Instance.ReportShopDetail(adOffer == null ? "2" : "1", adOffer?.level ?? 0);
        if (adOffer != null)
            FlurryController.Report_AdBtn_Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_back.SetCallback(Leave);
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        InputController.Instance.OpenTimer();
    }

    protected override void OnBackKey()
    {
        AudioSet.playGenericSFX();
        Leave();
    }

    static void ReportInterstitial() => FlurryController.LogEvent(
        "ads_5s", ("show", AdsController.Instance.CanShowInterstitialAd() ? "building" : "no_ads"), ("network", FlurryController.NetworkState));

    void Leave()
    {
        Flow.RemoveAllViews(View);
        AdsController.Instance.CheckAndShowInterstitialAd(ReportInterstitial);
    }
}
