namespace Landwright.Shop;

public sealed partial class IAPController
{
    /// <summary>The products that the latest restore found.</summary>
    public readonly List<InAppPurchaseInfo> l_restoredPurchases = [];

    // One purchase waits at a time; a later one takes its place.
    PendingPurchase? pending;

    // Whatever the store delivers before the player has asked for anything is left over from an earlier run.
    bool b_purchasing;
    bool b_restoringPurchases;

    /// <summary>A product was bought or, when the flag is set, given back.</summary>
    public static event Action<InAppPurchaseInfo, bool>? OnPurchaseSuccess;

    public static event Action<StoreProduct>? OnPurchaseCompleted;

    /// <summary>Takes the store's identifier of the product, and the name of a <see cref="PurchaseFailure"/>.</summary>
    public static event Action<string, string>? OnPurchaseFail;

    public void purchaseProductByID(
        string ID, int quantity, Action? success, Action<StoreProduct, string>? success_event, Action? fail, Action? cancel)
    {
        if (Build.getInAppPurchaseInfoByID(ID) is { } info)
            purchaseProduct(info.productIdentifier, quantity, success, success_event, fail, cancel);
        else
            Utils.Callback(fail);
    }

    /// <summary>Buys one of a product, whatever the quantity. An owned non-consumable is given back without asking the store.</summary>
    public void purchaseProduct(
        string productIdentifier, int quantity,
        Action? success, Action<StoreProduct, string>? success_event, Action? fail, Action? cancel)
    {
        if (!_iapMaps.TryGetValue(productIdentifier, out var product))
        {
            Log.Error($"-->>find no prod:{productIdentifier}");
            Utils.Callback(fail);
            return;
        }
        var purchase = new PendingPurchase(productIdentifier, success, success_event, fail, cancel);
        if (product.IsOwned && TryGiveBack(product))
        {
            purchase.Succeed(product);
            return;
        }
        pending = purchase;
        b_purchasing = true;
        Outside.Store.Purchase(product);
    }

    public void addCallback(string id, Action? success, Action<StoreProduct, string>? success_event, Action? fail, Action? cancel) =>
        pending = new PendingPurchase(id, success, success_event, fail, cancel);

    public void removeCallback(string id) => TakePending(id);

    /// <summary>Lists the owned products in <see cref="l_restoredPurchases"/>. It asks no one, and cannot fail.</summary>
    public void restoreCompletedTransactions(Action? success, Action? fail)
    {
        Log.Info("-Attempt to restore completed transactions-");
        b_restoringPurchases = true;
        l_restoredPurchases.Clear();
        l_restoredPurchases.AddRange(_iapMaps.Values.Where(product => product.IsOwned).Select(product => _iapInfoMaps[product.Id]));
        Utils.Callback(success);
    }

    public void ProcessPurchase(StoreProduct product)
    {
        Log.Info($"Purchase OK: {product.Id}");
        if (!_iapInfoMaps.TryGetValue(product.Id, out var info))
        {
            Log.Error($"unknown product: {product.Id}");
            return;
        }
        if (b_restoringPurchases)
            l_restoredPurchases.Add(info);
        OnPurchaseSuccess?.Invoke(info, !b_purchasing);
        OnPurchaseCompleted?.Invoke(product);
        TakePending(product.Id)?.Succeed(product);
        // Within this frame, before any screen that says it is done is drawn, what was bought reaches the disk.
        PlayerData.SaveAndWrite();
        Prefs.SaveNow();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Log.Warning($"Purchase failed: {product.Id}, {reason}");
        var purchase = TakePending(product.Id);
        if (reason == PurchaseFailure.DuplicateTransaction && TryGiveBack(product))
        {
            purchase?.Succeed(product);
            return;
        }
        Utils.Callback(reason == PurchaseFailure.UserCancelled ? purchase?.Cancel : purchase?.Fail);
        OnPurchaseFail?.Invoke(product.Id, reason.ToString());
    }

    public void OnDeferred(StoreProduct product) => Log.Info($"Purchase deferred: {product.Id}");

    bool TryGiveBack(StoreProduct product)
    {
        if (_iapInfoMaps.GetValueOrDefault(product.Id) is not { iapItemType: IAPItemType.NonConsumable } info)
            return false;
        OnPurchaseSuccess?.Invoke(info, true);
        return true;
    }

    PendingPurchase? TakePending(string id)
    {
        if (pending?.Id != id)
            return null;
        var taken = pending;
        pending = null;
        return taken;
    }

    sealed record PendingPurchase(string Id, Action? Success, Action<StoreProduct, string>? SuccessEvent, Action? Fail, Action? Cancel)
    {
        public void Succeed(StoreProduct product)
        {
            Utils.Callback(Success);
            Utils.Callback(SuccessEvent, product, product.Receipt);
        }
    }
}
