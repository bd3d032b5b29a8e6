namespace Landwright.Desktop;

/// <summary>
/// For finding the sprites that are drawn closer than the halving of their page can show: while it is set, it hears of
/// every quad drawn from a picture from a file, with a point of the picture inside the quad and the fewest of the
/// picture's pixels that the quad steps along a window pixel.
/// </summary>
public static class DrawnSteps
{
    public delegate void Step(Texture picture, Vector2 within, float pixels);

    public static Step? Heard { get; set; }
}
