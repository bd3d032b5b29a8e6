using Landwright.Scenes;

namespace Landwright.Tests.Support;

/// <summary>Gives a test the core services, with the shipped settings and a new player, as start-up leaves them.</summary>
public abstract class CoreTest : PlatformTest
{
    Node[] services = [];

    protected CoreTest() => BootCore();

    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>Starts the services again on the same preferences, as the next launch would.</summary>
    protected void RestartCore()
    {
        foreach (var node in services)
            node.DestroyNow();
        BootCore();
    }

    /// <summary>Has the trusted clock ask for the time and get its answer.</summary>
    protected static void TrustTheClock()
    {
        TimeController.Instance.Init();
        RunFrames(2);
    }

    /// <summary>Minimises the game for a time and brings it back.</summary>
    protected static void PauseFor(double seconds)
    {
        SceneTree.RaisePause(true);
        Clock.Skip(seconds);
        SceneTree.RaisePause(false);
    }

    void BootCore()
    {
        MainThreadCall.DropAll();
        DebugSettings.LoadDebugSettings();
        PlayerData.d_disableSave = false;
        services = [SceneTree.Root.AddChild(CoreServices.Build()), SceneTree.Root.AddChild(CoreServices.BuildRemoteService())];
        GameSettingsController.Instance.Init();
        PlayerDataController.Instance.Init();
        PriceController.Instance.Init();
    }
}
