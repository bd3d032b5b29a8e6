namespace Landwright.World;

// PLACEHOLDER
public sealed class BuildingDetailDialog() : ViewComponent(UIView.Tarv_BuildingUpgrade)
{
    public void Test_AddMerge() { }
}
