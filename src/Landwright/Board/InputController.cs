/*
 * Holds an input callback and always reports that nothing is buffered.
 */
namespace Landwright.Board;

// PLACEHOLDER
public sealed class InputController : Singleton<InputController>
{
    public bool HasBufferedInput => false;
    public static Action<LogicalInput>? OnInput;
}
