/*
 * Keeps the two badges in step with the player's data and runs the explanation that unfolds from
 * one of them. RefreshDoubleGems runs on each shown frame from Update and works out changes by
 * comparing with what the badge and shownTimeLeft still hold. The explanation is a toggle:
 * showPopReward remembers which way it last went, TogglePopReward turns it on a click or when
 * explanationTimer runs out, and ForcePopReward puts it back to closed for a new game.
 */
namespace Landwright.Stage;

// The two badges that say why merges pay more: doubled gems, and the extra gems of an upgraded theme.
public sealed partial class GameComponent
{
    const float ExplanationSeconds = 5;

    public required Node go_double_coin;
    public required Node go_coin_big;
    public required Node go_coin_small;
    public required Label lbl_double_coin;
    public required ParticleEmitter ps_double_coin_start;
    public required ParticleEmitter ps_double_coin_end;

    public required Node go_gem_additional;
    public required Label label_gem_additional;
    public required GenericMenuViewBtn btn_gem_additional;

    /// <summary>
    /// Null until the first refresh with doubled gems, so the first time left counts as a change
    /// and gets written.
    /// </summary>
    TimeSpan? shownTimeLeft;
    bool showPopReward;
    Tween? explanationTimer;

    /// <summary>Celebrates the start of a time of doubled gems.</summary>
    public void UpdateDCoin()
    {
        RefreshDoubleGems();
        ps_double_coin_start.Play();
    }

    public void RefreshGemAdditional()
    {
        var level = Player.RetrieveThemeProperties(GameController.sceneTheme).level;
        // Null stands for no upgrade, which is the case in stages and for a theme at level 0 or
        // below; the badge is then hidden.
        var upgrade = Game.IsLevelMode || level <= 0 ? null : ThemeController.Instance.ThemeData(level);
        go_gem_additional.SetActive(upgrade != null);
        label_gem_additional.Text = $"+{upgrade?.Reward}";
    }

    /// <summary>Takes the explanation of the extra gems away at once.</summary>
    public void ForcePopReward()
    {
        // A timer left running would toggle the explanation open again after it was closed here.
        explanationTimer?.Cancel();
        showPopReward = false;
        anim?.Stop("showMergeDesc");
        anim?.Finish("closeMergeDesc");
    }

    void RefreshDoubleGems()
    {
        var isDoubled = !b_mp && !Game.IsLevelMode && PlayerDataController.Instance.IsDoubleCoin();
        // The node still holds the state of the last refresh, so this must come before SetActive.
        // The closing burst then plays once, on the change from doubled to not doubled.
        if (go_double_coin.ActiveSelf && !isDoubled && Game.IsSingleMode)
            ps_double_coin_end.Play();
        go_double_coin.SetActive(isDoubled);
        if (!isDoubled)
            return;

        var isForGood = Player.b_doubleGem;
        go_coin_big.SetActive(isForGood);
        go_coin_small.SetActive(!isForGood);
        var left = PlayerDataController.Instance.GetDoubleCoinTimeLeft();
        if (!isForGood && left != shownTimeLeft)
            lbl_double_coin.Text = Utils.TimeSpanToMinString(left);
        shownTimeLeft = left;
    }

    void TogglePopReward()
    {
        // The animation started last is the one showPopReward names. While it still runs a press
        // is ignored, so the panel cannot turn round halfway.
        if (anim == null || anim.IsPlaying(showPopReward ? "showMergeDesc" : "closeMergeDesc"))
            return;
        explanationTimer?.Cancel();
        showPopReward = !showPopReward;
        anim.Play(showPopReward ? "showMergeDesc" : "closeMergeDesc");
        // Opening alone sets the timer. Five seconds later it calls this method again, which finds
        // showPopReward true and closes the panel.
        if (showPopReward)
            explanationTimer = Tween.Later(ExplanationSeconds, TogglePopReward).EndingWith(Node);
    }
}
