/*
 * Fills the milestone popup with a building's name and picture; MilestonePopup handles the buttons
 * and the payment.
 */
namespace Landwright.Rewards;

/// <summary>The popup for a building milestone.</summary>
public sealed class TarvAchiComponent() : MilestonePopup(UIView.Tarv_Achi_Building, "sp_ach_building")
{
    public void Init(int level, int buildLevel, int rewardNum, int adRewardMut, Action? ok, Action? ad, Action? onWindowShow)
    {
        onWindowShow?.Invoke();
        var theme = GameController.sceneTheme;
        var name = Localization.Get($"building_name_{buildLevel}_{theme.ToLowerInvariant()}");
        // Only the picture is capped: with a highest icon level of 10, building 12 shows picture
        // 10 under its own name.
        spr_picture.SpriteName = $"{theme}_building_{Math.Min(GameSettings.Instance.i_maxBuildIconLevel, buildLevel)}";
        Fill(level, $"{MissionTexts.Building(buildLevel)}\n{name}", rewardNum, adRewardMut, ok, ad);
    }
}
