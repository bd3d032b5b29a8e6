/*
 * Builds one tree of nodes for the purchase and advertising components. The second network's node
 * is made first, because AdMediationController is given it as its callback anchor, and the banner
 * markers are added last as a child.
 */
namespace Landwright.Scenes;

/// <summary>The store and the advertisements. They are created before the remote service, and outlive every scene.</summary>
public static class ShopServices
{
    public static Node Build()
    {
        var secondNetwork = new Node("Second network");
        secondNetwork.Add(new ToutiaoCallbackListener());

        var services = new Node("Shop services", secondNetwork, StandInFaces.Build());
        services.Add(new DontDestoryObj());
        services.Add(new IAPController());
        services.Add(new AdMediationController
        {
            incentivizedAdRetryNetworkType = AdNetworkType.GoogleAdmob,
            bannerNetworkType_android = AdNetworkType.GoogleAdmob,
            _adTTCallBackAchor = secondNetwork,
        });
        services.Add(new AdsController());
        services.AddChild(BannerMarkers());
        return services;
    }

    /// <summary>
    /// Both markers are anchored to the top. The one below the banner applies while it shows, the
    /// one at the edge while it is hidden.
    /// </summary>
    static Node BannerMarkers()
    {
        var (below, atEdge) = (TopMarker("Below the banner"), TopMarker("At the edge"));
        return new Node("Banner markers", below.anchor, atEdge.anchor).Add(new BannerViewController
        {
            position = BannerViewController.Position.Top,
            l_bannerPosition_show = [below],
            l_bannerPosition_hide = [atEdge],
        });
    }

    static BannerPosition TopMarker(string name) => new(BannerUpdate.Top, new Node(name).Add(new Anchor { Side = Pivots.Top }));
}
