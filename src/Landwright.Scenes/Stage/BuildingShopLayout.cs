/*
 * Builds a node named BuildingShop that carries a bare TarvBuyBuildingComponent.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class BuildingShopLayout
{
    public static TarvBuyBuildingComponent Build() => new Node("BuildingShop").Add(new TarvBuyBuildingComponent());
}
