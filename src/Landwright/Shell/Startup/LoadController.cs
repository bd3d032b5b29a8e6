namespace Landwright.Shell;

/// <summary>Frees the old theme's pictures before the new one's are loaded, so that both are never in memory together.</summary>
public sealed class LoadController : Singleton<LoadController>
{
    /// <summary>The atlases that every theme uses, and that therefore stay.</summary>
    public required IReadOnlyCollection<string> l_genericAtlas;

    public static event Action? OnStartCleanup;

    protected override void OnStart() => StartSteps(CleanUp());

    IEnumerable<Wait> CleanUp()
    {
        yield return Wait.Seconds(1);
        OnStartCleanup?.Invoke();
        foreach (var atlas in Atlas.All.Where(atlas => !l_genericAtlas.Contains(atlas.Name)))
            atlas.Unload();
        yield return Wait.Frames(2);
        GC.Collect();
        yield return Wait.Frame;
        SceneLoader.Instance.LoadPendingScenes();
    }
}
