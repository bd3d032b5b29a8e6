/*
 * Empties a draw list, adding no quads.
 */
namespace Landwright.Platform.Graphics;

// PLACEHOLDER
public static class Compositor
{
    /// <summary>
    /// PixelsPerUnit and MarginReach keep their values through Clear.
    /// </summary>
    public static void Draw(DrawList list) => list.Clear();
}
