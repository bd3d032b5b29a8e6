/*
 * Builds a node named ContinuesBought that carries a bare PopupContinueBuySus.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ContinuesBoughtLayout
{
    public static PopupContinueBuySus Build() => new Node("ContinuesBought").Add(new PopupContinueBuySus());
}
