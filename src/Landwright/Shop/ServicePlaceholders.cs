// PLACEHOLDER: delete this file when the store, the advertisements and the server client land.
using Newtonsoft.Json.Linq;

namespace Landwright.Shop;

public sealed class ClientServerController : Singleton<ClientServerController>
{
    public readonly GameProfile cache_gameProfile = new();
    public bool b_dryRun = true;
    public bool b_isLoggedIn;

    /// <summary>
    /// Calls neither callback, so a step that waits for an answer does not run.
    /// </summary>
    public void ReportG(bool onlyWhenLoggedIn, Action? success, Action? failure) { }
}

public sealed class PlayerProfile
{
    public List<int> l_exps = [];
    public List<float> l_charExpMultiplier = [];
    public List<float> l_mpCoinMultiplier = [];

    public void DecodeJson(JObject j) { }
}

public sealed class SaleItem_Remote
{
    /// <summary>
    /// Reads nothing from the JSON and answers false for each item.
    /// </summary>
    public bool DecodeJson(string id, string saleID, JObject j, PlayerData data, bool global) => false;
}

public sealed class IAPController : Singleton<IAPController>
{
    public static Action? OnFinishedInitialization;
    public static Action<InAppPurchaseInfo, bool>? OnPurchaseSuccess;
    public static Action<string, string>? OnPurchaseFail;

    /// <summary>
    /// Answers null for each id, so callers need a fallback: ShopText.Price writes an empty text,
    /// and Stock adds no entry.
    /// </summary>
    public StoreProduct? getStoreKitProductByID(string ID) => null;

    public bool HasBoughtAnyIAP() => false;

    /// <summary>
    /// Calls none of its callbacks, so whatever the caller left for success, failure or cancelling
    /// does not run.
    /// </summary>
    public void purchaseProductByID(string id, int quantity, Action? success, Action<StoreProduct, string>? success_event, Action? fail, Action? cancel) { }

    public void purchaseProduct(string id, int quantity, Action? success, Action<StoreProduct, string>? success_event, Action? fail, Action? cancel) { }
}

public sealed class InAppPurchaseInfo
{
    /// <summary>
    /// The game's own id, used for names, texts and prefixes; productIdentifier is the store's id,
    /// which purchases are made with.
    /// </summary>
    public required string ID;
    public required string productIdentifier;
    public int amount;
}

public sealed class AdsController : Singleton<AdsController>
{
    /// <summary>
    /// While this is false, RefreshList hides the shop's advertisement section.
    /// </summary>
    public bool CanShowIncentivizedAd() => false;

    /// <summary>
    /// Does not call back, so no gems or hearts are granted through it.
    /// </summary>
    public void ShowIncentivizedAd(Action? callback, Action? breakCall = null) { }
}

public abstract class AdNetworkController : Component;

public sealed class AdmobController : AdNetworkController
{
    public string getRewardMediationClass() => "";
}

public sealed class AdMediationProfile;

public sealed class CPData;
