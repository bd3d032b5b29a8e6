using Buttons = System.Collections.Generic.IReadOnlyList<Landwright.UI.GenericMenuViewBtn>;
using Matrices = System.Collections.Generic.IReadOnlyList<Landwright.UI.KeyboardMatrix>;

namespace Landwright.UI;

/// <summary>
/// Where each arrow key takes the focus from one button: 0 stays, -1 and 1 go to the nearest active button before and
/// after it, and any other number is an offset that is taken only if that button is active.
/// </summary>
public sealed record KeyboardMatrix
{
    public const int None = -1;

    public int i_up;
    public int i_down;
    public int i_left;
    public int i_right;

    /// <summary>The highest gets the focus when there was none. A negative one never does.</summary>
    public int i_priority;

    public static KeyboardMatrix Horizontal() => new() { i_left = -1, i_right = 1 };

    public static KeyboardMatrix Vertical() => new() { i_up = -1, i_down = 1 };

    public static KeyboardMatrix Both() => new() { i_up = -1, i_down = 1, i_left = -1, i_right = 1 };

    public static KeyboardMatrix Empty() => new();

    public static int Up(int current, Buttons buttons, Matrices matrices) => Move(current, matrices[current].i_up, buttons);

    public static int Down(int current, Buttons buttons, Matrices matrices) => Move(current, matrices[current].i_down, buttons);

    public static int Left(int current, Buttons buttons, Matrices matrices) => Move(current, matrices[current].i_left, buttons);

    public static int Right(int current, Buttons buttons, Matrices matrices) => Move(current, matrices[current].i_right, buttons);

    /// <summary>The first active button of the highest priority, or <see cref="None"/>.</summary>
    public static int Any(Buttons buttons, Matrices matrices)
    {
        var (best, bestPriority) = (None, -1);
        for (var i = 0; i < buttons.Count; i++)
        {
            if (IsActive(i, buttons) && matrices[i].i_priority > bestPriority)
                (best, bestPriority) = (i, matrices[i].i_priority);
        }
        return best;
    }

    /// <summary>Drops a focus whose button has become inactive.</summary>
    public static int Validate(int current, Buttons buttons) =>
        IsListed(current, buttons) && !IsActive(current, buttons) ? None : current;

    public KeyboardMatrix SetUp(int code)
    {
        i_up = code;
        return this;
    }

    public KeyboardMatrix SetDown(int code)
    {
        i_down = code;
        return this;
    }

    public KeyboardMatrix SetLeft(int code)
    {
        i_left = code;
        return this;
    }

    public KeyboardMatrix SetRight(int code)
    {
        i_right = code;
        return this;
    }

    public KeyboardMatrix SetPriority(int priority)
    {
        i_priority = priority;
        return this;
    }

    static int Move(int current, int code, Buttons buttons)
    {
        var target = current + code;
        while (code is -1 or 1 && IsListed(target, buttons) && !IsActive(target, buttons))
            target += code;
        return IsActive(target, buttons) ? target : current;
    }

    static bool IsListed(int index, Buttons buttons) => index >= 0 && index < buttons.Count;

    static bool IsActive(int index, Buttons buttons) => IsListed(index, buttons) && buttons[index].Node.ActiveInTree;
}
