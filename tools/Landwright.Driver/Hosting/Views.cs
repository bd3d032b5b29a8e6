namespace Landwright.Driver;

// PLACEHOLDER: by name until the screen flow is there.
/// <summary>Which view the player is looking at.</summary>
static class Views
{
    static object? Stack => Members.FindType("UIController") is { } type && Members.Value(type, "Instance")?.Read() is Component controller
        ? GameCode.SelfAndBases(controller.GetType())
            .SelectMany(level => level.GetFields((System.Reflection.BindingFlags)54))
            .FirstOrDefault(member => member.FieldType.Name == "GenericMenuViewController")?.GetValue(controller)
        : null;

    public static string? Top => Stack is { } stack ? Members.Value(stack, "currentGameView")!.Read() as string : null;

    public static bool AtRest => !Modal.IsShowing && Stack is { } stack
        && Members.Value(stack, "IsTweening")!.Read() is false && Members.Value(stack, "b_updatedViews")!.Read() is false;

    public static IEnumerable<string?> All => [];

    public static string Require(string view) => view;

    public static string Describe() => $"{Top ?? "none"}{(Modal.Top is { } sheet ? $", under {sheet.Name}" : AtRest ? "" : ", moving")}";
}
