namespace Landwright.Shop;

/// <summary>Keeps its node on the marker that the <see cref="BannerViewController"/> names, and so out of the banner's way.</summary>
public sealed class BannerUpdate : Component
{
    /// <summary>The marker at the middle of the screen's top edge, or of the banner's lower edge.</summary>
    public const string Top = "Top";

    public string id = Top;

    /// <summary>Whether it moves only when the banner changes, rather than in every frame.</summary>
    public bool runOnce = true;

    public bool ignoreIphoneXBorder;

    /// <summary>Raised when a follower is placed on a view that can have a banner, for what must keep in step with it.</summary>
    public static event Action? OnPlaced;

    public void updateSetting()
    {
        var marker = BannerViewController.Exists ? BannerViewController.Instance.GetbannerPosition(id, !ignoreIphoneXBorder) : null;
        if (marker == null)
        {
            Log.Error($"{id} null @qof");
            return;
        }
        Node.Position = marker.Position;
        if (UIController.Exists && UIController.Instance.CanShowBannerThisView())
            OnPlaced?.Invoke();
    }

    protected override void OnStart()
    {
        BannerViewController.OnBannerUpdated += updateSetting;
        IAPController.OnPurchaseSuccess += _onPurchaseSuccess;
        updateSetting();
    }

    protected override void Update()
    {
        if (!runOnce)
            updateSetting();
    }

    protected override void OnDestroy()
    {
        BannerViewController.OnBannerUpdated -= updateSetting;
        IAPController.OnPurchaseSuccess -= _onPurchaseSuccess;
    }

    void _onPurchaseSuccess(InAppPurchaseInfo info, bool restored)
    {
        if (info.ID == "remove_ads")
            updateSetting();
    }
}
