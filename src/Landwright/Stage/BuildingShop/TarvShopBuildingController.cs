namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvShopBuildingController : Singleton<TarvShopBuildingController>
{
    public BuildShopCellData? curSelected;
}
