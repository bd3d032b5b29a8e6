namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvBuyBuildingComponent() : ViewComponent(UIView.Tarv_BuyBuilding)
{
    public void Init(BuildShopCellData[] cells) { }
}
