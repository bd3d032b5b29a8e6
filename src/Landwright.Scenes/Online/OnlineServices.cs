namespace Landwright.Scenes;

/// <summary>The game server's client and the phone's services. They outlive every scene.</summary>
public static class OnlineServices
{
    public static Node Build()
    {
        // The shared picture is taken over the game-over screen: its caption covers that screen's buttons.
        var score = Kit.Number(Size.Hero);
        var caption = Kit.OnLayer(Layer.Overlay, GameOverLayout.AtFoot(Kit.Picture(Icons.Logo, 250, 102), score)).Hidden();

        var services = new Node("Online services", caption, PromotionLayout.Build());
        services.Add(new DontDestoryObj());
        services.Add(new ClientServerController());
        services.Add(new ConnectionTester());
        services.Add(new RTMXConnection());
        services.Add(new RTMXRoomHandler());
        services.Add(new RTMXConnectionTester());
        services.Add(new SocialController());
        services.Add(new TarvPGDPRUtils());
        services.Add(new ShareController { go_screenshot = caption, lbl_score = score });
        return services;
    }
}
