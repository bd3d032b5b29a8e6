namespace Landwright.Board;

// PLACEHOLDER
public sealed class InputController : Singleton<InputController>
{
    public static Action<LogicalInput>? OnInput;
}
