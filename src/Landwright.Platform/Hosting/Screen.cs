namespace Landwright.Platform.Hosting;

/// <summary>The fixed screen that the game is told of, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1440;
    public const int Height = 2560;
    public const float Dpi = 560;

    /// <summary>The picture's size in design units, the units of every node. The origin is its centre and y runs up.</summary>
    public const float DesignWidth = 640;

    /// <inheritdoc cref="DesignWidth"/>
    public const float DesignHeight = DesignWidth * Height / Width;

    const float PixelsPerUnit = Width / DesignWidth;

    /// <summary>
    /// How many pixels of the window the picture covers, which a window tells as it draws; until then, the screen's
    /// own. A picture drawn into a texture needs no more than these.
    /// </summary>
    public static (int Width, int Height) Shown { get; set; } = (Width, Height);

    /// <summary>What fills the window around the picture. The sky keeps it to its own colour.</summary>
    public static Color MarginColor { get; set; } = Color.Hex(0x6EC6F0);

    /// <summary>Converts a point in screen pixels, counted from the bottom left, to design units.</summary>
    public static Vector2 ToDesign(Vector2 pixels) => (pixels - new Vector2(Width, Height) / 2) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 design) => design * PixelsPerUnit + new Vector2(Width, Height) / 2;
}
