namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>Buys a product by the game's id for it, behind the waiting overlay. A cancelled purchase calls nothing.</summary>
    public void BuyInStore(string productId, Action? success, Action? fail = null)
    {
        Push(UIView.Connecting);
        IAPController.Instance.purchaseProductByID(productId, 1, () => Finish(success), null, () => Finish(fail), () => Finish(null));

        void Finish(Action? next)
        {
            RemoveAllViews(UIView.Connecting);
            next?.Invoke();
        }
    }
}
