using System.Globalization;

namespace Landwright.Platform.Services;

/// <summary>
/// Stands in for a store: it charges nothing, takes its prices from the content, and keeps a ledger of
/// non-consumables apart from the preferences, so that they can be restored.
/// </summary>
public sealed class LocalStore : IStore
{
    const string PriceList = "config/store-prices.tsv";

    readonly ServiceFile ledger = new("purchases.txt");
    IStoreListener? listener;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The product about which the player is being asked.</summary>
    public StoreProduct? Offered { get; private set; }

    /// <summary>Makes the store fail to start.</summary>
    public bool Unavailable { get; set; }

    /// <summary>Makes every confirmed purchase fail.</summary>
    public bool Declines { get; set; }

    public void Start(IReadOnlyList<StoreListing> listings, IStoreListener listener) => Answers.Post(() =>
    {
        if (Unavailable)
        {
            listener.OnInitializeFailed(StoreStartFailure.PurchasingUnavailable);
            return;
        }
        this.listener = listener;
        Products = Stock(listings);
        listener.OnInitialized(this);
    });

    public void Purchase(StoreProduct product)
    {
        if (Offered != null)
            Refuse(product, PurchaseFailure.ExistingPurchasePending);
        else if (product.IsOwned)
            Refuse(product, PurchaseFailure.DuplicateTransaction);
        else
            Offered = product;
    }

    public void OpenAppPage(string appId) => StandIns.Notify(StandInNotice.NoAppPage);

    /// <summary>The player agrees to buy the <see cref="Offered"/> product.</summary>
    public void Confirm()
    {
        if (Declines)
            Fail(PurchaseFailure.PaymentDeclined);
        else if (TakeOffer() is { } product)
            Sell(product);
    }

    public void Cancel() => Fail(PurchaseFailure.UserCancelled);

    /// <summary>Ends the open offer without a sale.</summary>
    public void Fail(PurchaseFailure reason)
    {
        if (TakeOffer() is { } product)
            Refuse(product, reason);
    }

    StoreProduct? TakeOffer()
    {
        var product = Offered;
        Offered = null;
        return product;
    }

    void Sell(StoreProduct product)
    {
        product.Receipt = string.Create(CultureInfo.InvariantCulture, $"{product.Id}@{Clock.UtcNow:s}");
        if (!product.IsConsumable)
        {
            product.IsOwned = true;
            ledger.Replace(ledger.ReadLines().Append(product.Id).Distinct());
        }
        Answers.Post(() => listener?.ProcessPurchase(product));
    }

    void Refuse(StoreProduct product, PurchaseFailure reason) => Answers.Post(() => listener?.OnPurchaseFailed(product, reason));

    StoreProduct[] Stock(IEnumerable<StoreListing> listings)
    {
        var prices = ReadPrices();
        var owned = ledger.ReadLines();
        return
        [
            .. listings
                .Where(listing => prices.ContainsKey(listing.Id))
                .Select(listing => new StoreProduct(listing.Id, listing.IsConsumable, prices[listing.Id])
                {
                    IsOwned = owned.Contains(listing.Id),
                }),
        ];
    }

    static Dictionary<string, decimal> ReadPrices() => (Assets.ReadText(PriceList) ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Skip(1)
        .Select(line => line.Split('\t'))
        .ToDictionary(cells => cells[0], cells => decimal.Parse(cells[1], CultureInfo.InvariantCulture));
}
