/*
 * Shows one reward as an icon and a number on a two-sided card, and plays its animations with
 * their sounds. Refresh sets the content and the visible side directly, so it comes before
 * PlayRefreshAni.
 */
namespace Landwright.Rewards;

/// <summary>One slot of the reward box: a card that turns over when its reward is taken.</summary>
public sealed class TarvUIAchiRewardItem : Component
{
    public required Label lb_num;
    public required Sprite sp_icon;
    public required Node go_get;
    public required Node go_notget;
    public required UITweenerAnimation animationController;

    public void Refresh(TarvGameAchi1Reward data, bool taken)
    {
        sp_icon.SpriteName = data.IsGems() ? PrizeIcons.Gems : data.PowerUp is { } kind ? PrizeIcons.Of(kind) : "";
        lb_num.Text = $"{(data.IsGems() ? data.gems : data.itemCount)}";
        // The widths are opposites, so just one side shows: a taken slot has go_get at 1 and
        // go_notget at 0.
        go_get.LocalScale = new(taken ? 1 : 0, 1, 1);
        go_notget.LocalScale = new(taken ? 0 : 1, 1, 1);
    }

    public void playDrawAni()
    {
        animationController.Play("random");
        AudioSet.playSFX("random_item");
    }

    public void PlayGetRewardAni()
    {
        animationController.Play("getReward");
        AudioSet.playSFX("got_new_item");
    }

    public void PlayRefreshAni() => animationController.Play("refresh");
}
