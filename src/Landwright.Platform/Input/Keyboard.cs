namespace Landwright.Platform.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    internal static ButtonSet Keys;

    /// <summary>The text typed in this frame, with repeats. Enter types "\n" and Backspace "\b".</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>Set by a text field while it has the caret, so that the system offers its input method only then.</summary>
    public static bool IsEditingText { get; set; }

    public static bool AnyPressed => Keys.AnyPressed;

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>Whether the key went down in this frame. Holding it does not repeat.</summary>
    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);
}
