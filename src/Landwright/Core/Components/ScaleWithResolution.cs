namespace Landwright.Core;

/// <summary>Shrinks its node on a screen that is narrower than the one it was laid out for.</summary>
public sealed class ScaleWithResolution : Component
{
    public Vector2 v2_orgResolution = new(640, 960);

    // The game's screen never changes its size, so there is no resize to watch for.
    public void onScreenResize()
    {
        var aspect = (float)Screen.Width / Screen.Height;
        Node.LocalScale = new(Maths.Clamp01(aspect / (v2_orgResolution.X / v2_orgResolution.Y)));
    }

    public float reverseScale() => 1 / Node.LocalScale.X;

    protected override void OnCreate()
    {
        onScreenResize();
        SceneTree.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneTree.SceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(LoadedScene scene) => onScreenResize();
}
