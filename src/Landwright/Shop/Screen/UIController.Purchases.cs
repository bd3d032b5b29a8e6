namespace Landwright.Shell;

// PLACEHOLDER
public sealed partial class UIController
{
    void _onPurchaseSuccess(InAppPurchaseInfo product, bool restored) { }
    void _onPurchaseFail(string id, string error) { }
    void showInterestitialAds() { }
    void DealPauseAdsLogic(Action? then) { }
    public void Tarv_AcquireHeartsPopup(int hearts, string text, string ok, Action? close) { }
}
