namespace Landwright.Shell;

/// <summary>Loads a theme's scenes: the first at once, later ones by way of the loading scene, which frees the old.</summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    public const string loading = "loading";

    /// <summary>Stops every change in the loading scene, for looking at what stays in memory.</summary>
    public bool b_loadNothing;

    readonly List<string> l_pendingScenes = [];
    Dictionary<string, object?> m_d_inputSceneParams = [];
    Dictionary<string, object?> m_d_outputSceneParams = [];
    Action? a_finish;

    public void LoadScenesImmediateAtStart(Action? finish, params string[] s_scene)
    {
        Request(finish, s_scene);
        LoadRequested();
        // Begun in what is left of this frame. A later change of theme builds its scene in the frame that loads it, as
        // the old theme's pictures and objects are freed behind the loading scene before the new are made.
        foreach (var scene in s_scene)
            SceneTree.Prepare(scene);
    }

    public void LoadScenesAdditive(Action? finish, params string[] s_scene)
    {
        Request(finish, s_scene);
        Tweens.CompleteAndClear();
        SwapSceneParams();
        SceneTree.Load(loading);
    }

    public void LoadPendingScenes()
    {
        if (!b_loadNothing)
            LoadRequested();
    }

    public void SwapSceneParams() => (m_d_outputSceneParams, m_d_inputSceneParams) = (m_d_inputSceneParams, []);

    public void SetNextSceneParam(string key, object? value) => m_d_inputSceneParams[key] = value;

    public object? GetNextSceneParam(string key) => m_d_inputSceneParams.GetValueOrDefault(key);

    public object? GetCurrentSceneParam(string key)
    {
        if (!m_d_outputSceneParams.TryGetValue(key, out var value))
            DebugLog.LogError($"No scene param: {key}");
        return value;
    }

    public bool HasCurrentSceneParam(string key) => m_d_outputSceneParams.ContainsKey(key);

    public void RemoveCurrentSceneParam(string key) => m_d_outputSceneParams.Remove(key);

    protected override void OnDestroy()
    {
        SceneTree.SceneLoaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    void Request(Action? finish, string[] scenes)
    {
        l_pendingScenes.AddRange(scenes);
        a_finish = finish;
    }

    void LoadRequested()
    {
        SceneTree.SceneLoaded += OnSceneLoaded;
        foreach (var scene in l_pendingScenes)
            SceneTree.Load(scene, LoadMode.Additive);
    }

    void OnSceneLoaded(LoadedScene scene)
    {
        l_pendingScenes.Remove(scene.Name);
        if (l_pendingScenes.Count > 0)
            return;
        SceneTree.SceneLoaded -= OnSceneLoaded;
        Utils.Callback(a_finish);
    }
}
