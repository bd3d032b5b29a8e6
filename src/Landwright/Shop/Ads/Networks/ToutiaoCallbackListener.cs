/*
 * Turns each callback of the second network into a static event, passed through Utils.Callback, so
 * that listeners need no reference to this component. The message argument is dropped throughout.
 */
namespace Landwright.Shop;

/// <summary>Takes the second network's native callbacks, whose messages say nothing of use, and raises them as events.</summary>
public sealed class ToutiaoCallbackListener : Component
{
    /// <summary>
    /// Because the events are static, a subscriber stays attached until it removes itself, even
    /// after the component is gone.
    /// </summary>
    public static event Action? onRewardLoaded;
    public static event Action? onRewardLoadFailed;
    public static event Action? onRewardOpening;
    public static event Action? onRewardOk;
    public static event Action? onRewardClose;
    public static event Action? onIntersLoaded;
    public static event Action? onIntersLoadFailed;
    public static event Action? onIntersOpening;
    public static event Action? onIntersClose;

    /// <summary>
    /// With no subscriber the event is null, and that null is what Utils.Callback receives. The
    /// same goes for the methods below.
    /// </summary>
    public void BURewardedLoaded(string message) => Utils.Callback(onRewardLoaded);

    public void BURewardedFailLoaded(string message) => Utils.Callback(onRewardLoadFailed);

    public void BURewardedOpening(string message) => Utils.Callback(onRewardOpening);

    public void BURewardedGetEarn(string message) => Utils.Callback(onRewardOk);

    public void BURewardedClose(string message) => Utils.Callback(onRewardClose);

    public void BUInterstitialLoaded(string message) => Utils.Callback(onIntersLoaded);

    public void BUInterstitialFailLoaded(string message) => Utils.Callback(onIntersLoadFailed);

    public void BUInterstitialOpening(string message) => Utils.Callback(onIntersOpening);

    public void BUInterstitialClose(string message) => Utils.Callback(onIntersClose);
}
