/*
 * Switches the title screen between its modes panel and its saved-game panel, and clears it for
 * the globe. b_showingCont is the shared state: PanelOf turns it into a root node with its two
 * animation names, and ListButtons into the keyboard's button order. Set it before calling
 * ShowAlone or ListButtons, as both read it.
 */
namespace Landwright.Shell;

public sealed partial class StartComponent
{
    const string PanelSwitch = "SP";
    const string ToGlobe = "gridAnim";

    public required Node go_title;
    public required Node go_sp;

    readonly KeyboardFocus focus = new();

    /// <summary>Whether the panel with back, new game and continue stands in place of the modes.</summary>
    public bool b_showingCont { get; private set; }

    UITweenerAnimation Animations => anim!;

    bool IsAnimating => Animations.l_animations.Exists(static animation => animation.IsPlaying());

    MenuPanel ShownPanel => PanelOf(b_showingCont);

    public void ShowCont(bool _b)
    {
        var (leaving, coming) = (PanelOf(!_b), PanelOf(_b));
        b_showingCont = _b;
        leaving.Root.SetActive(true);
        coming.Root.SetActive(true);
        // Opposite animations left over from an earlier switch are stopped, and the two about to
        // play are reset, so that a quick change of mind starts from a known pose.
        Animations.Stop(coming.Close);
        Animations.Stop(leaving.Open);
        Animations.Reset(leaving.Close);
        Animations.Reset(coming.Open);
        // An earlier switch ends by hiding its leaving panel. Going to the saved game and straight
        // back would otherwise let that step hide the modes panel just as it returns.
        Tweens.Cancel(PanelSwitch);
        new Timeline(PanelSwitch)
            .Then(SeqTweenUtil.DOPlayTweenAnimation(Animations, leaving.Close))
            .Then(SeqTweenUtil.DOPlayTweenAnimation(Animations, coming.Open))
            .Call(() => leaving.Root.SetActive(false));
        ListButtons();
    }

    /// <summary>Clears the screen for the flight to the globe. With a callback and no need to, it only calls back.</summary>
    public void TweenEarth(Action? callBack, bool needTweenFirst)
    {
        // Without a callback the animation plays whatever needTweenFirst says.
        if (callBack != null && !needTweenFirst)
        {
            callBack();
            return;
        }
        // The callback has a timeline of its own with no step before it, so it does not wait for
        // the animation; startWaiting is what stays set until the animation ends.
        new Timeline().Call(callBack);
        GeoCamController.startWaiting = true;
        Animations.Play(ToGlobe, true, () => GeoCamController.startWaiting = false);
    }

    public void TweenEarthReverse()
    {
        Animations.Play(ToGlobe, forward: false);
        Flow.comp_worldMap.ActiveSimulator(true);
    }

    /// <summary>Puts back at once what <see cref="TweenEarth"/> cleared away.</summary>
    public void ResetTween() => Animations.Reset(ToGlobe);

    MenuPanel PanelOf(bool savedGame) =>
        savedGame ? new(go_sp, "StartOpen", "StartClose") : new(go_title, "TitleStartOpen", "TitleStartClose");

    void OpenTitleGroup()
    {
        b_showingCont = false;
        // ShownPanel is read after the flag is cleared, so both names belong to the modes panel.
        ShowAlone(stop: ShownPanel.Close, play: ShownPanel.Open);
        ListButtons();
    }

    void CloseShownPanel() => ShowAlone(stop: ShownPanel.Open, play: ShownPanel.Close);

    void ShowAlone(string stop, string play)
    {
        // A switch cut short can leave both roots active, so its timeline is dropped and both are
        // set again from the flag.
        Tweens.Cancel(PanelSwitch);
        Animations.Stop(stop);
        go_title.SetActive(!b_showingCont);
        go_sp.SetActive(b_showingCont);
        Animations.Play(play);
    }

    // Both panels are one large button over two smaller ones, above the same row of tools.
    void ListButtons()
    {
        var (large, left, right) = b_showingCont ? (btn_sp_cont, btn_sp_back, btn_sp_new) : (btn_stage, btn_sp, btn_mp);
        // The numbers are offsets in the order of adding: large 0, left 1, right 2, theme 3,
        // tutorial 4, leaderboard 5, share 6. Down from right is 2 + 3 = 5, the leaderboard, and
        // up from share is 6 - 4 = 2. Adding or moving a button means recounting its neighbours'
        // offsets.
        focus.Clear()
            .Add(new() { i_down = b_showingCont ? 2 : 1 }, large)
            .Add(new() { i_up = -1, i_right = 1, i_down = 2, i_priority = b_showingCont ? 0 : 1 }, left)
            .Add(new() { i_up = -2, i_left = -1, i_down = 3, i_priority = 1 }, right)
            .Add(new() { i_up = -2, i_right = 1 }, btn_theme)
            .Add(KeyboardMatrix.Horizontal().SetUp(-3), btn_tutorial)
            .Add(KeyboardMatrix.Horizontal().SetUp(-3), btn_leaderboard)
            .Add(KeyboardMatrix.Horizontal().SetUp(-4), btn_share);
    }

    readonly record struct MenuPanel(Node Root, string Open, string Close);
}
