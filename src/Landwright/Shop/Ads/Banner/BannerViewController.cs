namespace Landwright.Shop;

/// <summary>Where the followers of an id stand. Ids beginning with T are at the top, with B at the bottom.</summary>
public sealed record BannerPosition(string id, Anchor anchor);

/// <summary>
/// Asks for the banner on the title and in a game, hides it elsewhere, and tells each <see cref="BannerUpdate"/>
/// where to stand so that the banner covers nothing.
/// </summary>
public sealed class BannerViewController : Singleton<BannerViewController>
{
    // The banner is the game's own card, a share of the screen tall at any size of window, so the room that it needs is
    // that share, and not the height of a phone's banner in points.
    const float Room = 0.095f * Screen.DesignHeight;

    public Position position;
    public List<BannerPosition> l_bannerPosition_show = [];
    public List<BannerPosition> l_bannerPosition_hide = [];

    /// <summary>Markers that keep clear of a notch while there is no banner.</summary>
    public List<BannerPosition> l_bannerPosition_hide_ipx = [];

    /// <summary>A banner is wanted.</summary>
    public bool b_showing = true;

    public bool b_loaded;

    public static event Action? OnBannerUpdated;

    public enum Position
    {
        Top,
        Bottom,
    }

    static bool AdsRemoved => PlayerData.Instance.b_remove_ads;

    public static BannerViewController GetInstance() => Instance;

    public void ShowBanner()
    {
        if (AdsRemoved)
            return;
        b_showing = b_loaded;
        if (b_loaded)
            AdsController.Instance.ShowBanner();
        else
            AdsController.Instance.b_retryBannerAds = true;
        OnBannerUpdated?.Invoke();
    }

    public void HideBanner()
    {
        if (AdsRemoved)
            return;
        if (b_loaded)
            b_showing = false;
        AdsController.Instance.HideBanner();
        OnBannerUpdated?.Invoke();
    }

    /// <summary>Takes the banner away from a player who has just paid for that.</summary>
    public void RemoveBanner()
    {
        b_showing = false;
        AdsController.Instance.HideBanner();
        OnBannerUpdated?.Invoke();
    }

    /// <summary>Where the followers of an id stand now; with <paramref name="_ipx"/>, clear of a notch.</summary>
    public Node? GetbannerPosition(string id, bool _ipx)
    {
        var marker = b_showing && b_loaded
            ? Find(l_bannerPosition_show, id)
            : (_ipx ? Find(l_bannerPosition_hide_ipx, id) : null) ?? Find(l_bannerPosition_hide, id);
        if (marker == null)
            Log.Error("@qof -BVC -GetbannerPosition() gameObject is Null");
        return marker;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;
        MakeRoom();
        AdMediationController.OnBannerRequest += _OnBannerRequest;
        AdMediationController.OnBannerLoaded += _OnBannerLoaded;
        UIController.OnUpdatedView += _OnUpdatedView;
        UIController.OnFinishedTweening += _OnFinishedTweening;
    }

    protected override void OnDestroy()
    {
        AdMediationController.OnBannerRequest -= _OnBannerRequest;
        AdMediationController.OnBannerLoaded -= _OnBannerLoaded;
        UIController.OnUpdatedView -= _OnUpdatedView;
        UIController.OnFinishedTweening -= _OnFinishedTweening;
        base.OnDestroy();
    }

    static Node? Find(List<BannerPosition> markers, string id)
    {
        foreach (var marker in markers)
        {
            if (marker.id == id)
                return marker.anchor;
        }
        return null;
    }

    void MakeRoom()
    {
        var (edge, shift) = position == Position.Top ? ('T', -Room) : ('B', Room);
        foreach (var (id, anchor) in l_bannerPosition_show)
            anchor.Offset = new(0, id.StartsWith(edge) ? shift : 0);
    }

    void _OnBannerRequest() => b_loaded = false;

    void _OnBannerLoaded()
    {
        b_loaded = true;
        SetWanted(b_showing);
    }

    // These views need the top of the screen from their first frame.
    void _OnUpdatedView(UIView view)
    {
        if (view is UIView.MP_Main or UIView.Logging_In or UIView.Theme or UIView.Tarv_Describe or UIView.Tarv_WorldMapPanel)
            HideBanner();
    }

    void _OnFinishedTweening() => SetWanted(UIController.Exists && UIController.Instance.CanShowBannerThisView());

    void SetWanted(bool wanted)
    {
        if (wanted)
            ShowBanner();
        else
            HideBanner();
    }
}
