namespace Landwright.Desktop;

/// <summary>Where the game's picture lies in a window of any shape.</summary>
static class Letterbox
{
    /// <summary>The largest centred area of the picture's shape.</summary>
    public static PixelRect Fit(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var fitWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var fitHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PixelRect((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>Converts a point counted from the window's top left to <see cref="Screen"/> pixels.</summary>
    public static Vector2 ToScreen(Vector2 point, int width, int height)
    {
        var area = Fit(width, height);
        return new Vector2((point.X - area.X) * Screen.Width / area.Width, (height - point.Y - area.Y) * Screen.Height / area.Height);
    }
}
