/*
 * Reads from the game's UI controller which view is on top and whether it has settled, and checks
 * and describes views by name.
 */
namespace Landwright.Driver;

/// <summary>Which view the player is looking at.</summary>
static class Views
{
    public static string[] All { get; } = Enum.GetNames<UIView>();

    public static string? Top => Stack?.currentGameView;

    public static bool AtRest => !Modal.IsShowing && Stack is { IsTweening: false, b_updatedViews: false };

    static GenericMenuViewController? Stack => UIController.Exists ? UIController.Instance.viewController : null;

    public static string Require(string view) =>
        All.Contains(view) ? view : throw new StepException($"There is no view named {view}.");

    /// <summary>
    /// A modal is looked for first, since it also makes AtRest false and would otherwise read as a
    /// transition.
    /// </summary>
    public static string Describe() =>
        Modal.Top is { } sheet ? $"{Top}, under {sheet.Name}" : Top == null ? "none" : AtRest ? Top : $"{Top}, in a transition";
}
