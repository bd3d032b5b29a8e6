using SkiaSharp;

namespace Landwright.Desktop;

/// <summary>Pictures of the scene tree for tests and tools, drawn by the real renderer with no window to see.</summary>
public static class Snapshot
{
    public const int DefaultWidth = 540;

    static GameWindow? hidden;

    /// <summary>Writes the scene tree as it stands to a PNG file.</summary>
    public static void Save(string path, int width = DefaultWidth)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Png(width));
    }

    /// <summary>Opens the hidden window that pictures are drawn in, if it is not open, so that the graphics device is known.</summary>
    public static void OpenDevice()
    {
        if (hidden != null)
            return;
        hidden = GameWindow.OpenHidden(DefaultWidth);
        hidden.SetCurrent(false);
    }

    /// <summary>
    /// Shows the scene tree in the hidden window as the game's own window shows it, only where it changed unless told to
    /// draw all of it, and reads back what the window shows, with whether the window drew only the areas that changed.
    /// </summary>
    internal static (SKBitmap Shown, bool InParts) Present(bool whole = false)
    {
        hidden ??= GameWindow.OpenHidden(DefaultWidth);
        hidden.SetCurrent(true);
        // Showing it sets the size that the picture is shown at, which is the game's window's, not this one's.
        var shown = Screen.Shown;
        try
        {
            if (whole)
                hidden.RedrawAll();
            hidden.Present();
            var (keeps, changed) = hidden.LastChange;
            return (hidden.ReadShown(), keeps && changed.Count > 0);
        }
        finally
        {
            Screen.Shown = shown;
            hidden.SetCurrent(false);
        }
    }

    /// <inheritdoc cref="GameWindow.CapturePng"/>
    public static byte[] Png(int width = DefaultWidth, int? height = null)
    {
        hidden ??= GameWindow.OpenHidden(DefaultWidth);
        // Each test may run on another thread.
        hidden.SetCurrent(true);
        try
        {
            return hidden.CapturePng(width, height);
        }
        finally
        {
            hidden.SetCurrent(false);
        }
    }
}
