using System.Reflection;

namespace Landwright.Scenes;

/// <summary>Names the game's scenes and loads the first.</summary>
public static class GameScenes
{
    const string First = "first";

    static readonly string[] TitleAtlases = ["board", "ui", "title", "adverts", "globe"];

    static Task? titlePreload;

    /// <summary>Loads the first scene, or the developer test scene of that name.</summary>
    /// <exception cref="StartupException">A file of the content is damaged.</exception>
    public static void Start(string? testScene = null)
    {
        ContentCheck.Run();
        // The pictures' tables are read by then, and nothing else touches them while they are.
        titlePreload?.GetAwaiter().GetResult();
        titlePreload = null;
        SceneTree.Define(First, FirstScene.Build);
        SceneTree.DefineInSteps(InitializationController.StartScene, StartScene.Build);
        SceneTree.Define(SceneLoader.loading, LoadingScene);
        foreach (var theme in GameSettings.themes)
            SceneTree.DefineInSteps(ThemeController.SceneOf(theme), () => ThemeScene.Build(theme));
        SceneTree.Load(testScene == null ? First : DeveloperScenes.Define(testScene));
    }

    /// <summary>
    /// Begins, away from the main thread, to read the pictures' tables and to decode the title's pictures side by side,
    /// while the launch begins, the window opens and the services start. <see cref="Start"/> waits for the tables, and
    /// for the list of the font's faces, which the first label of the first scene reads. The configuration's documents
    /// and the views' names, first read as the services start, and the time service's answer, first read as the title
    /// comes in, are prepared beside them, and the types of the game and of its scenes are loaded. It needs nothing of
    /// the launch, so it comes before it.
    /// </summary>
    public static void PreloadTitle()
    {
        // The launch reads the settings first of all, and the first table that it reads costs some milliseconds.
        _ = Task.Run(static () => Settings.Problem);
        _ = Task.Run(static () => LoadTypesOf(typeof(GameScenes).Assembly, typeof(UIController).Assembly));
        ContentCheck.Begin();
        RemoteServiceController.Prepare();
        TimeController.Prepare();
        UIController.PrepareNames();
        var pictures = Task.Run(static () =>
        {
            // The sky's rays are drawn larger than their page holds them from the first frame on, so that page is
            // decoded whole: decoded into its halvings alone, as a page not yet drawn whole is, it was decoded a second
            // time, whole, in that frame on the main thread. Here, since finding it reads the pictures' tables, which
            // kept the launch waiting for some 40 ms.
            if (Atlas.FindSprite(Shapes.Rays) is { } rays)
                rays.Texture.DrawnWhole = true;
            // The title draws its pages smaller than their full size, so a large one is decoded a band at a time straight
            // into its halvings, ready for the first frames, without ever holding the whole picture: a whole page and its
            // halvings for each of them side by side were the start's peak of memory.
            foreach (var atlas in TitleAtlases)
                Atlas.Named(atlas)?.Preload();
            GlobeLayout.Map?.Preload(withHalvings: true);
        });
        titlePreload = Task.WhenAll(pictures, Task.Run(static () => Font.Default));
    }

    /// <summary>
    /// Loads every type of the game's code and of its scenes, running none of their initialisers. The scenes of the
    /// start use hundreds of them, and loading each at its first use kept the main thread busy as they were built.
    /// </summary>
    static void LoadTypesOf(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            try
            {
                _ = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException)
            {
                // The type that cannot be loaded is reported where it is first used.
            }
        }
    }

    /// <summary>Adds the whole branch that a component was built in.</summary>
    internal static T Hold<T>(this Node scene, T component) where T : Component
    {
        var top = component.Node;
        while (top.Parent != null)
            top = top.Parent;
        scene.AddChild(top);
        return component;
    }

    static Node LoadingScene() => new Node("Loading").Add(new LoadController { l_genericAtlas = ["ui", "gems", "board"] });
}
