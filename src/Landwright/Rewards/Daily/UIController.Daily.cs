/*
 * Offers the daily gems once DailyRewardController has found them due, and pays them when the
 * popup is confirmed.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    public void DailyReward()
    {
        if (DailyRewardController.Instance.b_cachedDailyReward)
            NewDailyRewardPopup(GameSettings.Instance.i_dailyReward * (PlayerData.Instance.b_tripleDaily ? 3 : 1));
    }

    public void NewDailyRewardPopup(int gem)
    {
        comp_daily_reward.Init(Localization.Get("daily_rewards"), gem, Localization.Get("confirm"), () => TakeDailyReward(gem));
        PushOverPopups(UIView.Daily_Reward);
    }

    void TakeDailyReward(int gem)
    {
        RemoveViewOnTop();
        // The new time must be stored before RefreshDailyReward, which copies it and clears the
        // due flag; otherwise the old time would count again.
        PlayerData.Instance.d_dailyReward = DailyRewardController.Instance.GetNextDailyRewardTime();
        DailyRewardController.Instance.RefreshDailyReward();
        PlayerData.Instance.SetCoinItem(gem);
        DOGemTrail(comp_daily_reward.lbl_coins.Node.Position);
    }
}
