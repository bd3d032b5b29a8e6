namespace Landwright.Platform.Hosting;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static int TargetFrameRate { get; set; } = 60;

    public static IHost Host { get; set; } = new DetachedHost();

    public static bool QuitRequested { get; internal set; }

    /// <summary>While set, the screen does not dim or sleep, as in a match that the player watches without touching.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>
    /// While set, hiding the window is no pause: frames go on, for a game that others play along with.
    /// </summary>
    public static bool RunsWhenHidden { get; set; }

    /// <summary>Asks the host to end after this frame, as closing the window does.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web page. Any other kind of address is refused, since the system might run it.</summary>
    public static bool OpenLink(string? address) => WebAddress(address) is { } page && Host.OpenPage(page);

    /// <summary>The address, when it is an absolute http or https one.</summary>
    public static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;
}
