namespace Landwright.Scenes;

/// <summary>The game server's client and the phone's services. They outlive every scene.</summary>
public static class OnlineServices
{
    public static Node Build()
    {
        var score = Kit.Title(size: Size.Hero);
        var caption = Kit.OnLayer(Layer.Overlay, AtEdge(Pivots.Bottom, Column(Kit.Picture(Icons.Logo, 320, 130), score))).Hidden();

        var services = new Node("Online services", caption, PromotionLayout.Build());
        services.Add(new DontDestoryObj());
        services.Add(new ClientServerController());
        services.Add(new ConnectionTester());
        services.Add(new SocialController());
        services.Add(new TarvPGDPRUtils());
        services.Add(new ShareController { go_screenshot = caption, lbl_score = score });
        return services;
    }
}
