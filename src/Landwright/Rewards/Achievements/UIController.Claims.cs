/*
 * Takes an achievement's claim from the press to the paid prize. Ach_Claim checks that the tier
 * can still be claimed, then reaches Ach_Claim_Success directly in a dry run and through the
 * server otherwise. Success records and pays the claim, sends off the prize trails and redraws the
 * list.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    static AchievementController Achievements => AchievementController.Instance;

    public void Achievement() => Push(UIView.Achievement);

    public void Ach_Claim(string s)
    {
        if (!Achievements.CanClaim(s))
            return;
        var server = ClientServerController.Instance;
        if (server.b_dryRun)
        {
            Ach_Claim_Success(s);
            return;
        }
        VantlogController._CurtRewardAdsScene = "14";
        server.ClaimAchievement(s, Achievements.GetExpectedGemsAfter(s), () => Ach_Claim_Success(s), UIController_MP.Exists ? UIController_MP.Instance.Popup_Error : null);
    }

    void Ach_Claim_Success(string s)
    {
        AnalyticsController.LogEvent($"rewarded_achievement_{s}");
        RemoveAllViews(UIView.Connecting);
        // Kept before UpdateData puts the next tier in its place, so that the trails show the
        // prize just paid.
        var tier = Achievements.d_profiles[s];
        // Counted before GetRewardAndReset, whose save then includes this claim. Both come before
        // UpdateData, or the next tier would be paid instead.
        Achievements.AddWatched(s);
        Achievements.GetRewardAndReset(s);
        FlyPrizes(tier, comp_ach.TrailPosition(s));
        Achievements.UpdateData();
        comp_ach.Refresh();
        comp_ach.ClaimedAchievement(s);
        AudioSet.playSFX("achievement_claim");
    }

    void FlyPrizes(AchievementProfile tier, Node from)
    {
        // One trail for each kind, whatever its count.
        foreach (var (kind, _) in tier.PowerUps())
            FlyToPowerButton(from.Position, kind);
        if (tier.i_ticket > 0)
            DoTopTicketTrail(from);
        if (tier.i_coin > 0)
            DOGemTrail(from.Position);
    }

    public void FlyToPowerButton(Vector3 from, UFOReward kind) =>
        DOItemTrailNew(from, PowerButtonOf(kind).go_lblfree.Position, kind, () => comp_game.UpdatePower());

    internal DebugTestUIPowerBtn PowerButtonOf(UFOReward kind) => kind switch
    {
        UFOReward.Rewind => comp_game.btn_rewind,
        UFOReward.Remove => comp_game.btn_remove,
        UFOReward.Renew => comp_game.btn_remove2,
        _ => comp_game.btn_upgrade,
    };
}
