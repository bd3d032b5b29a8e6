namespace Landwright.World;

/// <summary>
/// The pages that only the board and its bars draw, and the world map never does. They are let go of while the map is
/// shown, and asked back as soon as a way out of it begins: every way out flies the camera back or passes the loading
/// screen, which leaves time to decode them away from the frames before the board is drawn again.
/// </summary>
public static class BoardPages
{
    public static void LetGo()
    {
        foreach (var atlas in Atlases)
            atlas.Unload();
    }

    public static void Prepare()
    {
        foreach (var atlas in Atlases)
            atlas.Prepare();
    }

    static IEnumerable<Atlas> Atlases =>
        ((string[])[$"theme-{GameController.sceneTheme}", "hud"]).Select(Atlas.Named).OfType<Atlas>();
}
