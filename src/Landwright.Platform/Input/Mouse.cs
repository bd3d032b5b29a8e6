namespace Landwright.Platform.Input;

/// <summary>The pointer in this frame. The window also moves it for the first finger on a touch screen, as the left button.</summary>
public static class Mouse
{
    internal static ButtonSet Buttons;

    /// <summary>In <see cref="Screen"/> pixels from the bottom left; it may lie outside the screen.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>The position in design units.</summary>
    public static Vector2 DesignPosition => Screen.ToDesign(Position);

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.WasReleased((int)button);
}
