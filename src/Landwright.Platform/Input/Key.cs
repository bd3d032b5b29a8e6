namespace Landwright.Platform.Input;

/// <summary>The keys that the game can ask about. Letters and digits are each in their natural order.</summary>
public enum Key
{
    Up, Down, Left, Right,
    Enter, Escape, Tab, Space, Backspace, Delete, Home, End,
    Shift, Control,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Plus,
}
