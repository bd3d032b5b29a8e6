namespace Landwright.Platform.Services;

public enum StoreStartFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailure
{
    UserCancelled,

    /// <summary>The product is owned already.</summary>
    DuplicateTransaction,
    ExistingPurchasePending,
    PaymentDeclined,
    Unknown,
}

/// <summary>A product that the application asks the store to sell.</summary>
public readonly record struct StoreListing(string Id, bool IsConsumable);

/// <summary>A store for in-app purchases.</summary>
public interface IStore
{
    /// <summary>The listed products that the store knows; empty until it is ready.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Start(IReadOnlyList<StoreListing> listings, IStoreListener listener);

    void Purchase(StoreProduct product);

    /// <summary>Shows an application's own page, where it can be rated or updated.</summary>
    void OpenAppPage(string appId);
}

/// <summary>Takes the store's answers.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(StoreStartFailure reason);

    /// <summary>A product was paid for. The purchase is finished when this returns.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    /// <summary>The purchase waits for another person's approval.</summary>
    void OnDeferred(StoreProduct product);
}
