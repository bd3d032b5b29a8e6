using Landwright.Scenes;

namespace Landwright.Tests.Support;

/// <summary>Gives a test the store, the advertisements and the online services on their stand-ins, started and ready.</summary>
public abstract class ServicesTest : CoreTest
{
    Node[] services = [];

    protected ServicesTest()
    {
        PlatformSettings.currentPlatform = new PlatformInfo { inAppPurchaseInfo = ProductTable.All };
        Spawn(new AchievementController());
        BootServices();
    }

    /// <summary>Starts everything again on the same data, as the next launch would.</summary>
    protected void Relaunch()
    {
        foreach (var node in services)
            node.DestroyNow();
        RestartCore();
        BootServices();
    }

    /// <summary>Presses a stand-in's button, and waits for its sheet to go and its answer to come.</summary>
    private protected static void Press<T>(Func<T, Button> button) where T : class
    {
        RunSeconds(0.4);
        InputQueue.Click(button(SceneTree.Root.GetBelow<T>()!).Hit.WorldCentre);
        RunSeconds(0.4);
    }

    void BootServices()
    {
        services = [SceneTree.Root.AddChild(ShopServices.Build()), SceneTree.Root.AddChild(OnlineServices.Build())];
        IAPController.Instance.InitIAP();
        AdMediationController.Instance.initMediation();
        RunSeconds(0.6);
    }
}
