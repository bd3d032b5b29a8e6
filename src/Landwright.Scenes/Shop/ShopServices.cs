namespace Landwright.Scenes;

/// <summary>The store and the advertisements. They come after the core services and before the remote service, and outlive every scene.</summary>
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
        return services;
    }
}
