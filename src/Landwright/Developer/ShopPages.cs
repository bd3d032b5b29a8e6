/*
 * Runs two pages of the debug overlay, one for store purchases and one for the UFO, which share
 * one way of giving coins. Opening a page shows its parent node and binds its buttons. The
 * advertisement button hands WatchedAds to the ads controller as a callback, and that callback
 * goes through Grant, which adds the page's own reward to the player's coins. Purchases go to
 * IAPController instead and add no coins here.
 */
namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>Buys the first four products of the store, or grants coins for a rewarded advertisement watched to its end.</summary>
    public sealed class ShopPage
    {
        const int CoinsForAd = 500;

        public required Node parent;
        public required UIButtonColors btn_1;
        public required UIButtonColors btn_2;
        public required UIButtonColors btn_3;
        public required UIButtonColors btn_4;
        public required UIButtonColors btn_AD;
        public required Node go_AD;
        public required UIButtonColors btn_close;

        public void Open()
        {
            parent.SetActive(true);
            var buttons = new[] { btn_1, btn_2, btn_3, btn_4 };
            var products = PlatformSettings.currentPlatform.inAppPurchaseInfo;
            for (var i = 0; i < buttons.Length; i++)
            {
                // A store with fewer products leaves the rest of the buttons without one.
                var product = i < products.Count ? products[i].productIdentifier : null;
                // The lambda captures product, which is declared inside the loop, so btn_2 still
                // buys products[1] after the loop has ended. With two products, btn_3 and btn_4
                // get a null callback.
                buttons[i].SetCallback(product == null ? null : () => IAPController.Instance.purchaseProduct(product, 1, null, null, null, null));
            }
            // Availability is asked once per opening, so a later change shows when the page is
            // next opened.
            go_AD.SetActive(AdsController.Instance.CanShowIncentivizedAd());
            btn_AD.SetCallback(WatchAds);
            btn_close.SetCallback(Close);
        }

        public void WatchAds() => AdsController.Instance.ShowIncentivizedAd(WatchedAds);

        public void WatchedAds() => Grant(CoinsForAd);

        public void Close() => parent.SetActive(false);
    }

    /// <summary>Starts the UFO's timing afresh, and grants coins for a rewarded advertisement watched to its end.</summary>
    public sealed class UfoPage
    {
        const int CoinsForAd = 1000;

        public required Node parent;
        public required UIButtonColors btn_1;
        public required UIButtonColors btn_2;
        public required UIButtonColors btn_3;
        public required UIButtonColors btn_AD;
        public required UIButtonColors btn_close;

        public void Open()
        {
            UfoController.Instance?.Restart();
            parent.SetActive(true);
            btn_AD.Node.SetActive(AdsController.Instance.CanShowIncentivizedAd());
            btn_AD.SetCallback(WatchAds);
            btn_close.SetCallback(Close);
        }

        public void WatchAds() => AdsController.Instance.ShowIncentivizedAd(WatchedAds);

        public void WatchedAds() => Grant(CoinsForAd);

        public void Close() => parent.SetActive(false);
    }

    /// <summary>
    /// Saves in the same step as the addition, so the reward does not wait for another save.
    /// </summary>
    static void Grant(int coins)
    {
        PlayerData.Instance.i_coins += coins;
        PlayerData.Save();
    }
}
