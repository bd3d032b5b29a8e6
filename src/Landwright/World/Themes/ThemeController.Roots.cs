namespace Landwright.World;

public sealed partial class ThemeController
{
    Node? trans_SP;
    Node? trans_MP;
    bool b_mp;
    bool b_pendingBothScene;
    bool b_pendingSPScene;
    bool b_pendingMPScene;

    public bool b_hasMP { get; private set; }

    /// <summary>Whether a theme's scene has been asked for and has not arrived.</summary>
    public bool IsScenePending => b_pendingBothScene || b_pendingSPScene || b_pendingMPScene;

    /// <summary>Shows the battle scene or the single-player one; false when that is already so.</summary>
    public bool SwitchThemeByMode(bool mp)
    {
        if (b_mp == mp)
            return false;
        StopAllSteps();
        b_mp = mp;
        if (trans_SP != trans_MP)
        {
            Log.Info("Switch to " + (mp ? "MP" : "SP"));
            var views = UIController.Instance.viewController.l_menuStack;
            ShowRoot(mp);
            UIController.Instance.viewController.UpdateStacks(views);
        }
        return true;
    }

    string[] PendingScenes(string theme)
    {
        GameController.sceneTheme = theme;
        (b_pendingBothScene, b_pendingSPScene, b_pendingMPScene) = (false, true, false);
        return [SceneOf(theme)];
    }

    void ShowRoot(bool multiplayer)
    {
        (multiplayer ? trans_SP : trans_MP)?.SetActive(false);
        (multiplayer ? trans_MP : trans_SP)?.SetActive(true);
    }

    void WrapArrivedScene(LoadedScene scene)
    {
        if (!scene.Name.StartsWith(ScenePrefix, StringComparison.Ordinal))
            return;
        if (b_pendingBothScene)
            (b_pendingBothScene, trans_SP) = (false, trans_MP = Wrap(scene, "Both"));
        else if (b_pendingSPScene)
            (b_pendingSPScene, trans_SP) = (false, Wrap(scene, "SP"));
        else if (b_pendingMPScene)
            (b_pendingMPScene, b_hasMP, trans_MP) = (false, true, Wrap(scene, "MP"));
        if (skyTemplate != null)
            EnvironmentController_Base.Instance.AttachBaseEnvBg(skyTemplate.Instantiate());
    }

    /// <summary>Puts a scene under a root of its own, which stays off until the change is finished.</summary>
    static Node Wrap(LoadedScene scene, string name)
    {
        var root = new Node(name);
        root.SetActive(false);
        root.AddChild(scene.Root);
        return SceneTree.Root.AddChild(root);
    }
}
