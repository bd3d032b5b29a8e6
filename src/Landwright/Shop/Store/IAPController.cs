/*
 * Starts the store and answers lookups of its products. InitIAP sends the platform's listings, and
 * the store replies through OnInitialized, which fills the maps, or OnInitializeFailed, which sets
 * a timer that Update runs down to start again. Until the maps are filled, lookups find nothing.
 * Methods ending in ByID take the game's id and translate it to the store's. Extra information
 * comes separately, from the app config.
 */
namespace Landwright.Shop;

/// <summary>
/// Buys and restores the store's products. It grants nothing itself: the listeners of
/// <see cref="OnPurchaseSuccess"/> do.
/// </summary>
public sealed partial class IAPController : Singleton<IAPController>, IStoreListener
{
    const float SecondsBetweenStarts = 2;

    /// <summary>
    /// This map and the next are keyed by the store's id, the extra information by the game's ID.
    /// </summary>
    Dictionary<string, StoreProduct> _iapMaps = [];
    Dictionary<string, InAppPurchaseInfo> _iapInfoMaps = [];
    readonly Dictionary<string, IAPExtraInfo> _iapExtraInfoMaps = [];
    /// <summary>
    /// Set as soon as a start is asked for, whereas b_inited waits for the store's answer.
    /// </summary>
    bool isInited;
    float f_initRetry;

    public static event Action? OnFinishedInitialization;

    /// <summary>The store is ready.</summary>
    public bool b_inited { get; private set; }

    static PlatformInfo Build => PlatformSettings.currentPlatform;

    public static IAPController GetInstance() => Instance;

    public void InitIAP()
    {
        if (isInited)
            return;
        isInited = true;
        // Cleared before the start, so that purchases delivered during it are announced as given
        // back.
        b_purchasing = false;
        var listings = Build.inAppPurchaseInfo
            .Select(info => new StoreListing(info.productIdentifier, info.iapItemType == IAPItemType.Consumable));
        Outside.Store.Start([.. listings], this);
    }

    public bool hasStoreKitProduct(string id) => _iapMaps.ContainsKey(id);

    public StoreProduct? getStoreKitProduct(string id)
    {
        // An empty map means the store is not ready, so a miss is logged only once there are
        // products.
        if (!_iapMaps.TryGetValue(id, out var product) && _iapMaps.Count > 0)
            Log.Error($"no store product,id:{id}");
        return product;
    }

    public bool hasStoreKitProductByID(string ID) =>
        Build.getInAppPurchaseInfoByID(ID) is { } info && hasStoreKitProduct(info.productIdentifier);

    public StoreProduct? getStoreKitProductByID(string ID) =>
        Build.getInAppPurchaseInfoByID(ID) is { } info ? getStoreKitProduct(info.productIdentifier) : null;

    /// <summary>
    /// Never null: an unknown ID gets a new record that is not kept in the map.
    /// </summary>
    public IAPExtraInfo getExtraInfo(string ID) => _iapExtraInfoMaps.GetValueOrDefault(ID) ?? new IAPExtraInfo { ID = ID };

    public bool HasBoughtAnyIAP() => _iapMaps.Values.Any(product => product.IsOwned);

    public void OnInitialized(IStore store)
    {
        b_inited = true;
        DebugLog.Log("Billing initialized");
        _iapMaps = Index(store.Products, product => product.Id, "Duplicate sku: ");
        _iapInfoMaps = Index(Build.inAppPurchaseInfo, info => info.productIdentifier, "Duplicate info: ");
        // Raised after both maps are filled, so listeners can look products up at once.
        Utils.Callback(OnFinishedInitialization);
    }

    public void OnInitializeFailed(StoreStartFailure reason)
    {
        Log.Info("Billing failed to initialize!");
        if (reason == StoreStartFailure.AppNotKnown)
            Log.Error("Is your App correctly uploaded on the relevant publisher console?");
        else
            Log.Info(reason == StoreStartFailure.PurchasingUnavailable ? "Billing disabled!" : "No products available for purchase!");
        // Without this InitIAP would return at once and the retry would do nothing.
        isInited = false;
        f_initRetry = SecondsBetweenStarts;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event is static, so OnDestroy has to take the handler off again.
        AppConfigController.OnAppConfigUpdated += ReadExtraInfo;
    }

    protected override void OnDestroy()
    {
        AppConfigController.OnAppConfigUpdated -= ReadExtraInfo;
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (f_initRetry <= 0)
            return;
        f_initRetry -= Clock.Delta;
        // True once per failure: 0.01 left and a step of 0.02 give -0.01, and the next update
        // stops at the first test.
        if (f_initRetry <= 0)
            InitIAP();
    }

    /// <summary>
    /// The first item with a key stays; later ones are logged and dropped.
    /// </summary>
    static Dictionary<string, T> Index<T>(IEnumerable<T> items, Func<T, string> keyOf, string duplicateError)
    {
        var index = new Dictionary<string, T>();
        foreach (var item in items)
        {
            if (!index.TryAdd(keyOf(item), item))
                Log.Error(duplicateError + keyOf(item));
        }
        return index;
    }

    /// <summary>
    /// Unreadable config keeps the old entries. A readable list replaces them all, and the last of
    /// a repeated ID wins.
    /// </summary>
    void ReadExtraInfo()
    {
        const string key = "iapExtraInfo";
        if (!Utils.TryReadJson(AppConfigController.GetInstance().getCustomData<string>(key), key, out List<IAPExtraInfo>? extras))
            return;
        _iapExtraInfoMaps.Clear();
        foreach (var extra in extras)
            _iapExtraInfoMaps[extra.ID] = extra;
    }
}
