/*
 * Drives the screen of one country's map and decides when it listens to the player.
 * GeoCamController's events set and clear geoTweening around a flight, and yieldOpening marks the
 * collection dialog; while either is set, IsIdle is false and the panel's own buttons and the
 * map's keys do nothing. OnBeginShow hands the widgets their buildings, ChangeCountryID names the
 * shown country and its neighbours, and ActivateElements hides the elements for a flight and
 * redraws them afterwards. Collect passes the ready buildings to TotalYieldPanel, which calls back
 * OpenYield, RefreshUI and CloseYield.
 */
namespace Landwright.World;

/// <summary>The screen over the globe when the camera is close: one country's buildings, and the way to its neighbours.</summary>
public sealed class WorldMapPanel() : ViewComponent(UIView.Tarv_WorldMapPanel)
{
    /// <summary>While the camera flies, every screen ignores its buttons.</summary>
    public static bool geoTweening;

    public required GenericMenuViewBtn back;
    public required GenericMenuViewBtn btn_tip;
    public required GenericMenuViewBtn leftArrow;
    public required GenericMenuViewBtn rightArrow;
    public required GenericMenuViewBtn collectBtn;
    public required Sprite spt_Collect;
    public required UITweener anim_Collect;
    public required Node leftMark;
    public required Node rightMark;
    public required UpgradeBadge leftUpgradeNotif;
    public required UpgradeBadge rightUpgradeNotif;

    /// <summary>All that hides while the camera flies.</summary>
    public required Node uiElements;
    public required Label country;
    public required Sprite spr_flag;
    public required TotalYieldPanel totalYield;

    /// <summary>Each country's widgets, in the order of its buildings.</summary>
    public required Dictionary<string, WorldMapBuilding[]> buildings;

    // Not the view's own keys: the map's rest while the camera flies, and give way to the collection dialog's.
    readonly KeyboardFocus keys = new();
    readonly KeyboardFocus yieldKeys = new();

    string m_countryID = ThemeController.DefaultTheme;
    string m_nextCountryID = ThemeController.DefaultTheme;
    string m_lastCountryID = ThemeController.DefaultTheme;

    /// <summary>
    /// Set by OpenYield and cleared by CloseYield or OnBeginShow; WorldMapBuilding also reads it,
    /// to hold back its gift trail.
    /// </summary>
    public bool yieldOpening { get; private set; }

    static GeoCamController Camera => GeoCamController.Instance;

    bool IsIdle => !geoTweening && !yieldOpening;

    public bool IsGeoTweening() => geoTweening;

    public void ActiveSimulator(bool active) => Earth.Instance?.simulator.SetActive(active);

    public void RefreshTopUIData() => UIController.Instance?.comp_sharedTopBar.RefreshTopUIData();

    /// <summary>
    /// Draws nothing: the name and flag stay those of the old country until RefreshUI runs, as it
    /// does in ActivateElements(true). The report sends "1" when gifts are ready, otherwise "2".
    /// </summary>
    public void ChangeCountryID(string countryID, string nextCountryID, string lastCountryID)
    {
        (m_countryID, m_nextCountryID, m_lastCountryID) = (countryID, nextCountryID, lastCountryID);
        VantlogController.Instance.ReportWorldMapShow(VantlogController.Theme2Num(countryID), HasGifts(countryID) ? "1" : "2");
    }

    public void ActivateElements(bool active)
    {
        RefreshTopUIData();
        uiElements.SetActive(active);
        if (!active)
            return;
        RefreshUI();
        anim!.Play("open");
    }

    public void RefreshUI()
    {
        country.Text = Localization.Get(ThemeController.NameKey(m_countryID));
        spr_flag.SpriteName = "flag_" + m_countryID;
        RefreshCollectColor();
        leftMark.SetActive(HasGifts(m_lastCountryID));
        rightMark.SetActive(HasGifts(m_nextCountryID));
        leftUpgradeNotif.Show([.. BuildingsOf(m_lastCountryID)]);
        rightUpgradeNotif.Show([.. BuildingsOf(m_nextCountryID)]);
    }

    public void RefreshCollectColor()
    {
        var hasGifts = HasGifts(m_countryID);
        spt_Collect.SpriteName = (hasGifts ? Tone.Prize : Tone.Off).Face;
        // Rewound first, so that without gifts the button rests at the start of its animation and
        // not halfway through.
        anim_Collect.ResetTo(0);
        anim_Collect.Enabled = hasGifts;
    }

    public void Collect()
    {
        // Only ready buildings go to the dialog, and these same ones are emptied when it pays.
        var ready = BuildingsOf(m_countryID).FindAll(building => building.CanCollect());
        if (!IsIdle || ready.Count == 0)
            return;
        totalYield.Init(ready);
        VantlogController.Instance.ReportWorldMapClick(VantlogController.Theme2Num(m_countryID));
        Flow.SetNotifications();
    }

    public void OpenYield()
    {
        yieldOpening = true;
        anim!.Play("openYield");
    }

    /// <summary>
    /// Called from a timer after the payment. If the screen has been shown afresh meanwhile,
    /// OnBeginShow has already cleared yieldOpening and no closing animation plays.
    /// </summary>
    public void CloseYield()
    {
        if (yieldOpening)
            anim!.Play("closeYield");
        yieldOpening = false;
    }

    public void Back()
    {
        if (!IsIdle)
            return;
        VantlogController.Instance.ReportOnlineTime(true);
        Camera.ResetView(HideElements, Leave, isSingleOrStage: Flow.lastView is "Start" or "Tarv_StageMap" or "Game");
    }

    public void BackWithOutAnim(Action? afterReset)
    {
        VantlogController.Instance.ReportOnlineTime(true);
        // Joined into one callback that runs Leave first; a null afterReset adds nothing.
        Camera.ResetViewWithOutDuration(HideElements, Leave + afterReset);
    }

    protected override void addListeners()
    {
        base.addListeners();
        // These events belong to their classes, not to this panel, so removeListeners must take
        // off each handler added here.
        GeoCamController.beforeEnterFade += OnFlightBegun;
        GeoCamController.jumpOutFade += OnFlightEnded;
        AdsController.OnShowBanner += KeepBannerAway;
        leftArrow.SetCallback(() => FlyOn(backwards: true));
        rightArrow.SetCallback(() => FlyOn(backwards: false));
        collectBtn.SetCallback(Collect);
        back.SetCallback(Back);
        btn_tip.SetCallback(ShowTip);
        // Only the shown country's widgets are active, and the arrows pass over the others.
        keys.Set(KeyboardMatrix.Both(),
            [back, btn_tip, .. buildings.Values.SelectMany(widgets => widgets.Select(widget => widget.btn_building)), leftArrow, collectBtn, rightArrow]);
        yieldKeys.Offer(totalYield.adBtn, totalYield.adBtn, totalYield.closeBtn);
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        GeoCamController.beforeEnterFade -= OnFlightBegun;
        GeoCamController.jumpOutFade -= OnFlightEnded;
        AdsController.OnShowBanner -= KeepBannerAway;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        keys.Drop();
        Flow.comp_game.DisableTrail();
        anim!.Reset("openYield");
        yieldOpening = false;
        // Must come before the widgets' Init, which reads each building's lock to choose its look.
        PlayerData.Instance.countryBuildingData.CalculateUnlock();
        foreach (var (id, widgets) in buildings)
        {
            // Pairs by position, so both lists must keep the same order; a surplus on either side
            // is left out.
            foreach (var (widget, building) in widgets.Zip(BuildingsOf(id)))
                widget.Init(building);
        }
        FlurryController.LogAdState("world_map_ads");
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        UIController.Instance?.comp_game.EnableTrail();
    }

    protected override void WhileShown()
    {
        var enter = TakeEnter();
        (IsIdle ? yieldKeys : keys).Drop();
        // At most one set of keys is live: the map's when idle, the dialog's while it is open, and
        // neither during a flight.
        if (IsIdle)
            keys.Update(enter);
        else if (yieldOpening)
            yieldKeys.Update(enter);
    }

    protected override void OnBackKey()
    {
        // The dialog's Close does nothing once a choice is made, so from then until it has closed
        // the back key has no effect.
        if (yieldOpening)
            totalYield.Close();
        else
            Back();
    }

    static List<BuildingInfo> BuildingsOf(string id) => PlayerData.Instance.countryBuildingData.GetCountryInfo(id).buildingInfo;

    static bool HasGifts(string id) => BuildingsOf(id).Exists(static building => building.CanCollect());

    static void OnFlightBegun() => geoTweening = true;

    static void OnFlightEnded() => geoTweening = false;

    static void Leave()
    {
        Flow.RemoveAllViews(UIView.Tarv_WorldMapPanel);
        // Read after the views are removed, so that it tells which view is left; the globe's
        // reverse animation is only for a return to Start.
        if (Flow.currentViewEnum == UIView.Start)
            Flow.comp_start.TweenEarthReverse();
    }

    void HideElements() => ActivateElements(false);

    void FlyOn(bool backwards)
    {
        // The elements come back only through the second callback, so a flight that did not call
        // it would leave them hidden.
        if (IsIdle)
            Camera.focusNextGeoPoint(HideElements, () => ActivateElements(true), backwards, direct: false);
    }

    void ShowTip()
    {
        if (IsIdle)
            Flow.Tip2Map();
    }

    void KeepBannerAway()
    {
        if (isShowing)
            AdsController.Instance.HideBanner();
    }
}
