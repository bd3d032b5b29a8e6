/*
 * Start has an empty body, so calling it does nothing.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
public static class GameScenes
{
    public static void Start()
    {
    }
}
