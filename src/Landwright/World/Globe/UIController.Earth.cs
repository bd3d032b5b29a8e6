/*
 * Leads the player from the menus to the globe, or explains why it is locked. ShowEarth guards
 * against repeated presses with tweeningEarth and picks a country itself, while
 * ShowEarthByUnlockBuildingCountry goes to a named one without that guard. Both end in FlyTo,
 * which lets comp_start finish its part before the camera is sent off.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    const int StagesBeforeWorldMap = 5;
    const string EarthSeenKey = "new_Earth";

    bool tweeningEarth;

    public static event Action? OnBeginShowEarth;

    /// <summary>
    /// Stage 5 is still locked and 6 is the first that opens the map.
    /// </summary>
    public bool CanShowEarth() => Game.GetLastLevelId() > StagesBeforeWorldMap;

    /// <summary>Flies to the world map or, while that is locked, says how to open it.</summary>
    public void ShowEarth(bool goUnlock, bool needTweenFirst, bool direct)
    {
        if (tweeningEarth)
            return;
        if (!CanShowEarth())
        {
            ExplainLockedEarth(goUnlock);
            return;
        }
        // Stays set after this method returns; SetTweenEnable must be called before ShowEarth will
        // fly again.
        tweeningEarth = true;
        OnBeginShowEarth?.Invoke();
        // CountryToVisit is passed as a method, so the choice is made when comp_start calls back,
        // not at the press.
        FlyTo(CountryToVisit, needTweenFirst, direct);
    }

    public void ShowEarthByUnlockBuildingCountry(string buildCountry) => FlyTo(() => buildCountry, needTweenFirst: false, direct: true);

    public void StageMap2Earth(string? country)
    {
        VantlogController.Instance.ReportWorldEnterClick("3");
        // An empty country falls to ShowEarth, which chooses one or, while the map is locked,
        // shows the popup.
        if (CanShowEarth() && !string.IsNullOrEmpty(country))
            ShowEarthByUnlockBuildingCountry(country);
        else
            ShowEarth(goUnlock: false, needTweenFirst: false, direct: CanShowEarth());
    }

    public void Tip2Map() => NewPopup2(
        Localization.Get("3.1.0_unlockworldmap1") + "!", Localization.Get("4.0.3_unclockworldmap"), Localization.Get("OK"), null, false);

    public void SetTweenEnable() => tweeningEarth = false;

    static string CountryToVisit()
    {
        // A player who quit right after the fifth stage has earned a building that nothing has unlocked yet.
        var world = PlayerData.Instance.countryBuildingData;
        // Must come before the country is read, so that the answer counts the new unlock.
        world.CalculateUnlock();
        return world.GetEarthTweenEndCountry() is { Length: > 0 } country ? country : "US";
    }

    void FlyTo(Func<string> country, bool needTweenFirst, bool direct) => comp_start.TweenEarth(() =>
    {
        comp_worldMap.ActivateElements(false);
        // The map's elements stay off during the flight and return through the landing callback.
        GeoCamController.Instance.FocusTargetGeoPoint(country(), () => comp_worldMap.ActivateElements(true), direct);
        Prefs.SetInt(EarthSeenKey, 1);
    }, needTweenFirst);

    void ExplainLockedEarth(bool goUnlock) => NewPopup2(
        Localization.Get("world_map"),
        Localization.Get("3.1.0_unlockworldmap"),
        Localization.Get(goUnlock ? "3.1.0_gounlock" : "ok"),
        goUnlock ? EnterLatestStage : null,
        showcloseBtn: goUnlock);

    void EnterLatestStage()
    {
        // The popup goes first, so it is closed even when no further stage is offered.
        RemoveViewOnTop();
        if (!LevelDataReader.IsOffered(Game.GetLastLevelId()))
            return;
        Game.LoadLevelData(Game.GetLastLevelId());
        Game.SetGameMode(GameMode.Level);
        comp_start.SetNewStage();
        comp_StageGame.EnterLevelModeDirectly();
    }
}
