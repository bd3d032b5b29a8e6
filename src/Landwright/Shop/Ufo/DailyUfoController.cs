namespace Landwright.Shop;

// PLACEHOLDER
public sealed class DailyUfoController : Singleton<DailyUfoController>
{
    public void RefreshFirstWin() { }
}
