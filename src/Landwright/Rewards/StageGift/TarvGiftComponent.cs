namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvGiftComponent() : ViewComponent(UIView.Tarv_Gift)
{
    public void Init(int curStage, int maxStage, bool isReward, int times, bool isNormalGift) { }
}
