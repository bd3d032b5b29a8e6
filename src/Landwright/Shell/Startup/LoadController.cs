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
        // Behind the loading screen, where a pause goes unseen: the old theme's objects are compacted away and the
        // collected heap's empty regions go back to the system before the new theme's scene is built.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        yield return Wait.Frame;
        SceneLoader.Instance.LoadPendingScenes();
    }
}
