namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvBuyBuildingComponent : GenericMenuViewComponent
{
    public void Init(BuildShopCellData[] cells) { }
}
