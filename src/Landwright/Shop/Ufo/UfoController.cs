namespace Landwright.Shop;

// PLACEHOLDER
public sealed class UfoController : Singleton<UfoController>
{
    public bool IsFlying => false;
}
