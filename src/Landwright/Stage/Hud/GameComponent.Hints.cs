/*
 * Offers the building shop from level 5 of the current theme and draws attention to it.
 * InitShopButton sets the corner up for a new game, OnNewHighestLevel answers the player data's
 * event with the tip, and ShowFinger picks a finger for an idle player. The finger's node and
 * tipTimer also serve as memory: OpenBuildingShop reads both to report what led the player to the
 * click.
 */
namespace Landwright.Stage;

// The building shop's button, and the tip and fingers that lead a player to it and to the reward box.
public sealed partial class GameComponent
{
    const int FirstShopLevel = 5;
    const float TipSeconds = 5;

    public required GenericMenuViewBtn btn_BuyBuild;
    public required Node finger_build;
    public required Node finger_AdBox;

    Tween? tipTimer;

    /// <summary>
    /// The tip has no flag of its own: it counts as shown while its five-second timer is alive, and
    /// as hidden before the first one is made.
    /// </summary>
    bool IsTipShown => tipTimer is { IsAlive: true };

    /// <summary>Points an idle player at the reward box or at the shop, whichever has something to give.</summary>
    public void ShowFinger()
    {
        if (TarvGameAchievementController.Instance is not { } missions)
            return;
        // With both a draw and an advertised reward at hand, a random value below 0.5 picks the
        // box and any other the shop. With just one at hand its own finger shows, and with neither
        // none does.
        var hasAdChance = missions.CanGetRewardByAds();
        if (missions.CanDraw() && (!hasAdChance || Chance.Value < 0.5f))
            ActiveAdBoxFinger(true);
        else if (hasAdChance)
            ActiveBuildingFinger(true);
    }

    public void ActiveBuildingFinger(bool shown)
    {
        // Logged on the change from hidden to shown, so repeated calls with true count as one
        // suggestion.
        if (shown && !finger_build.ActiveSelf)
            FlurryController.LogEvent("sp_buildingShop_suggestion", ("show", "1"));
        finger_build.SetActive(shown);
    }

    public void ActiveAdBoxFinger(bool shown) => finger_AdBox.SetActive(shown);

    public void DeActiveAll()
    {
        ActiveBuildingFinger(false);
        ActiveAdBoxFinger(false);
    }

    void InitShopButton()
    {
        RefreshShopButton();
        if (HighestLevel >= FirstShopLevel)
            Publisher.ReportShopIconShow("2", Tarvbuybuildbtn.IconCode);
        // A tip left from the game before goes at once: its timer is cancelled and the closing
        // animation jumps to its end.
        tipTimer?.Cancel();
        anim?.Finish("closeBuyBuilding");
    }

    void RefreshShopButton() => btn_BuyBuild.Node.SetActive(HighestLevel >= FirstShopLevel && !Game.IsLevelMode);

    void OnNewHighestLevel()
    {
        RefreshShopButton();
        if (HighestLevel >= FirstShopLevel)
            ShowBuyTip();
        // Reaching exactly level 5 is when the button first appears. At level 6 the tip comes
        // again, but this report does not.
        if (HighestLevel == FirstShopLevel && !Game.IsLevelMode)
            Publisher.ReportShopIconShow("1", Tarvbuybuildbtn.IconCode);
    }

    void ShowBuyTip()
    {
        AnalyticsController.LogEvent("Shop_icon_guide");
        Publisher.ReportShopIconGuide("1");
        FlurryController.LogEvent("sp_buildingShop_tutorial", ("show", "1"));
        anim?.Play("showBuyBuilding");
        // A second tip within five seconds replaces the timer, or the first one would close it too
        // early.
        tipTimer?.Cancel();
        tipTimer = Tween.Later(TipSeconds, () => anim?.Play("closeBuyBuilding")).EndingWith(Node);
    }

    void OpenBuildingShop()
    {
        // Read before the next line hides the finger, since its node is the only record that the
        // shop was suggested.
        var wasSuggested = Tarvbuybuildbtn.ENTER_WITH_SUGGESTION = finger_build.ActiveSelf;
        ActiveBuildingFinger(false);
        // While b_confirm is set the shop stays shut, though the click is still reported below.
        if (!b_confirm)
            Flow.Game_BuyBuild();

        AnalyticsController.LogEvent(IsTipShown ? "Shop_icon_click" : "Shop_icon");
        if (IsTipShown)
            FlurryController.LogEvent("sp_buildingShop_tutorial", ("clicked", "1"));
        Publisher.ReportShopIconClick(Tarvbuybuildbtn.IconCode);
        if (TarvShopBuildingController.Instance.HaveADCell())
            FlurryController.LogEvent("sp_buildingShop_ads_btn_clicked");
        if (wasSuggested)
            FlurryController.LogEvent("sp_buildingShop_suggestion", ("clicked", "1"));
        FlurryController.LogAdState("sp_buildingShop_ads");
    }
}
