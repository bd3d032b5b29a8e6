/*
 * Shows three board offers in one panel and starts their purchase. RefreshDialog reads the
 * ownership flags from PlayerData and sets the faces of each row through Show, which also binds
 * the row's buy button to BuyExpandBoard. The panel keeps no ownership of its own, so
 * RefreshDialog must run again after a purchase before the rows change.
 */
namespace Landwright.Stage;

/// <summary>A board on sale: its product, its codes in reports, and its three faces.</summary>
public sealed record BoardOfferRow(
    string ProductId, string ItemCode, string BoardName, GenericMenuViewBtn Buy, Label[] Prices, Node Owned, Node Locked);

/// <summary>Sells the 5×5 board, then the 6×6 board, or both at once to a player who has neither.</summary>
public sealed class ExpandBoardDialogPanel : Component
{
    public required BoardOfferRow item_5_5;
    public required BoardOfferRow item_6_6;
    public required BoardOfferRow item_all;
    public required GenericMenuViewBtn btn_Back;

    /// <summary>Where it was opened from, for the reports.</summary>
    public string panelType = "";

    public void RefreshDialog()
    {
        var player = PlayerData.Instance;
        var (has5, has6) = (player.b_iap_expand_all || player.b_iap_expand_5_5, player.b_iap_expand_all || player.b_iap_expand_6_6);
        Show(item_5_5, owned: has5, forSale: !has5);
        // Alone, the 6×6 board is sold only after the 5×5 one. A player with neither sees it
        // locked, with the 5×5 board and the bundle on sale.
        Show(item_6_6, owned: has6, forSale: has5 && !has6);
        Show(item_all, owned: player.b_iap_expand_all, forSale: !has5 && !has6);
    }

    void Show(BoardOfferRow row, bool owned, bool forSale)
    {
        row.Buy.Node.SetActive(forSale);
        row.Owned.SetActive(owned);
        row.Locked.SetActive(!owned && !forSale);
        foreach (var price in row.Prices)
            price.Text = IAPController.Instance.getStoreKitProductByID(row.ProductId)?.PriceText ?? "";
        row.Buy.SetCallback(() => BuyExpandBoard(row));
    }

    void BuyExpandBoard(BoardOfferRow row)
    {
        var reporter = VantlogController.Instance;
        if (IAPController.Instance.hasStoreKitProductByID(row.ProductId))
        {
            UIController.Instance.Iap_Buy_ExpandBoard(row.ProductId,
                () => reporter.ReportTrailEndIapResult(row.ItemCode, "1"), () => reporter.ReportTrailEndIapResult(row.ItemCode, "2"));
        }
        // The click is reported even when the store does not know the product and no purchase was
        // started.
        FlurryController.Report_Expand_Buy(row.BoardName);
        FlurryController.Report_Expand_Click(panelType);
        // The source is read at the press, so whoever opens the panel must have set it by then.
        if (VantlogController.CurtTrailEndBuySource == "2")
            reporter.ReportExpandPanelClick(row.ItemCode);
        else
            reporter.ReportTrailEndClick("1", row.ItemCode);
    }
}
