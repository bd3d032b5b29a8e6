/*
 * Builds a node named ItemsBought that carries a bare PopupItemBuySus.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ItemsBoughtLayout
{
    public static PopupItemBuySus Build() => new Node("ItemsBought").Add(new PopupItemBuySus());
}
