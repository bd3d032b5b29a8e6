/*
 * Names the pointer's buttons, which Mouse casts to int for its ButtonSet.
 */
namespace Landwright.Platform.Input;

public enum MouseButton
{
    Left,
    Right,
}
