/*
 * Runs the screen on which a stage is picked and shares the display with the globe. Opening it
 * resets the state, focuses the road on a stage and holds taps back for a moment; after that a tap
 * or Enter ends in Select, which starts the stage. GiveWayToGlobe fades go_map out and then
 * switches it off, and OnGlobeMoved brings it back, so go_map.ActiveSelf tells whether the map may
 * answer keys. Time on screen builds up in duration and is reported on hide, pause and quit.
 */
namespace Landwright.World;

/// <summary>The map from which a stage is picked, and on which the road grows after a win.</summary>
public sealed partial class TarvStageMapComponent() : ViewComponent(UIView.Tarv_StageMap)
{
    /// <summary>
    /// Under another key the stored stage would no longer be found, and LastCurIndex would fall
    /// back to 1.
    /// </summary>
    const string LastIndexKey = "StageMapLastIndex";
    const float TapGuard = 1;
    const float TapGuardWhileGrowing = 3;

    /// <summary>How the map was opened: 1 from the title or a lost stage, 2 on the way from a won stage to the next.</summary>
    public static int source = 1;

    public required StageRoad road;

    /// <summary>All of the map, which gives way to the globe.</summary>
    public required Node go_map;

    public required GenericMenuViewBtn btn_back;
    public required GenericMenuViewBtn btn_earth;
    public required Sprite spr_earthFace;
    public required WorldMapBadges earthBadges;

    // Enter with nothing chosen plays the current stage.
    readonly KeyboardFocus keys = new();

    /// <summary>
    /// Stage to focus on when the map opens, or -1 until the first opening has set it.
    /// </summary>
    int lastSelectIndex = -1;
    /// <summary>
    /// Clock time before which Select ignores every pick, by tap or by key.
    /// </summary>
    float tapsFrom;
    float duration;

    public static int GetCurIndex() => GameController.Instance.GetLastLevelId();

    public static int LastCurIndex() => Prefs.GetInt(LastIndexKey, 1);

    public static int GetStageCount() => GameController.LevelMaxCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_back.SetCallback(() => Flow.Back_StageMap());
        btn_earth.SetCallback(() => VisitWorld(null));
        congratulation.btn_close.SetCallback(() => CloseCongratulation(animated: true));
        congratulation.btn_go.SetCallback(() => VisitWorld(congratulation.country));
        keys.Set(KeyboardMatrix.Horizontal(), btn_back, btn_earth)[1].SetPriority(1);
    }

    protected override void addListeners()
    {
        GeoCamController.OnGeoCamSwitchDistantView += OnGlobeMoved;
        UIController.OnBeginShowEarth += GiveWayToGlobe;
        UIController.OnFinishedHideView += OnViewHidden;
    }

    /// <summary>
    /// Mirrors addListeners one for one; a subscription left behind on these static events would go
    /// on calling this map.
    /// </summary>
    protected override void removeListeners()
    {
        GeoCamController.OnGeoCamSwitchDistantView -= OnGlobeMoved;
        UIController.OnBeginShowEarth -= GiveWayToGlobe;
        UIController.OnFinishedHideView -= OnViewHidden;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        keys.Drop();
        duration = 0;
        showingCongratulation = false;
        congratulation.Node.SetActive(false);
        // The last visit may have ended with go_map switched off by the fade-out, so it is
        // switched on again before anything is drawn.
        ComeBack();
        anim?.Finish("fadein");
        Flow.comp_top.FitPositionOfRightTopUI();
        UpdateUI();
        UpdateNewStageAnim();
        spr_earthFace.SpriteName = (Flow.CanShowEarth() ? Tone.Special : Tone.Off).Face;
        ReportEarthShown();
    }

    protected override void OnBeginHide()
    {
        base.OnBeginHide();
        growth?.Cancel();
        ReportDuration();
    }

    protected override void WhileShown()
    {
        duration += Clock.Delta;
        var enter = TakeEnter();
        // While the globe has the display the map takes no keys, yet the time above still counts.
        if (!go_map.ActiveSelf)
            return;
        // Stages count from 1 and the list from 0, so stage 7 is items[6].
        if (!showingCongratulation)
            keys.Update(enter, () => Select(road.items[GetCurIndex() - 1]));
        else if (enter)
            congratulation.btn_go.PressByKey();
    }

    protected override void OnBackKey()
    {
        if (!go_map.ActiveSelf)
            return;
        if (showingCongratulation)
            CloseCongratulation(animated: true);
        else
            Flow.Back_StageMap();
    }

    protected override void OnAppPause(bool paused)
    {
        // Reporting also sets the time back to zero, so a quit straight after a pause does not
        // count the same seconds twice.
        if (paused)
            ReportDuration();
    }

    protected override void OnAppQuit() => ReportDuration();

    static void ReportEarthShown()
    {
        if (Flow.CanShowEarth())
            VantlogController.Instance.ReportWorldEnterShow("3");
    }

    /// <summary>
    /// Chooses the stage to focus on. If 5 was stored and the current stage is now 6, the focus
    /// goes to 6 and taps wait 3 seconds. If the player has only replayed stage 2, the focus stays
    /// on 2 and the wait is 1 second.
    /// </summary>
    void UpdateNewStageAnim()
    {
        var current = GetCurIndex();
        var hasMoved = LastCurIndex() != current;
        if (hasMoved || lastSelectIndex == -1)
            lastSelectIndex = current;
        road.Focus(lastSelectIndex);
        tapsFrom = Clock.Time + (hasMoved ? TapGuardWhileGrowing : TapGuard);
        // From here on LastCurIndex equals the current stage, so whatever needs to know that the
        // road has moved must ask before this line.
        Prefs.SetInt(LastIndexKey, current);
    }

    void Select(UIStageItem item)
    {
        if (!item.IsOffered || !IsOnTop || Clock.Time < tapsFrom)
            return;
        AudioSet.playGenericSFX();
        UIController_Global.Instance.NextStage(item.myIndex, item.curIndex);
        lastSelectIndex = item.myIndex;
    }

    /// <summary>
    /// With a country the map fades at once; with null the fade waits for OnBeginShowEarth.
    /// </summary>
    void VisitWorld(string? country)
    {
        Flow.comp_StageGame.CloseStage();
        if (country != null)
            GiveWayToGlobe();
        Flow.StageMap2Earth(country);
    }

    void GiveWayToGlobe()
    {
        if (!IsOnTop)
            return;
        anim?.Stop("fadein");
        // The map is switched off only when the fade has ended, as switching it off earlier would
        // cut the fade short.
        anim?.Play("fadeout", true, () => go_map.SetActive(false));
    }

    void OnGlobeMoved(bool isDistant)
    {
        if (!isDistant || !isShowing)
            return;
        if (showingCongratulation)
            CloseCongratulation(animated: false);
        else
            UpdateUI();
        ComeBack();
        anim?.Play("fadein");
    }

    void ComeBack()
    {
        // The fade-out has to be stopped first, because its end switches go_map off.
        anim?.Stop("fadeout");
        go_map.SetActive(true);
    }

    /// <summary>
    /// Once the world panel over the map has closed, the globe button is in view again and counts
    /// as shown anew.
    /// </summary>
    void OnViewHidden(UIView view)
    {
        if (view == UIView.Tarv_WorldMapPanel && IsOnTop)
            ReportEarthShown();
    }

    void ReportDuration()
    {
        // A second or less is dropped, not carried over; longer times lose their fraction, so 2.9
        // is reported as 2.
        if (duration > 1)
            VantlogController.Instance.Report_mode_duration("2", "3", (int)duration);
        duration = 0;
    }
}
