/*
 * Lays the top bar out for a view: which buttons show, where the columns stand and how the offers
 * slide. UpdatedView responds to a view change, calling UpdateView at once or, on entering a
 * battle or its menus, after the bar has slid out. UpdateView sets the group flags first because
 * the later steps read them. It changes lastView only after SlideOffers has compared it with the
 * new view, and before the columns are placed by it.
 */
namespace Landwright.Shell;

public sealed partial class TopComponent
{
    const string OffersToGame = "DiscountInGame";
    const string OffersToTitle = "DiscountOutGame";

    public required Sprite spr_home;
    public required Sprite spr_earth;

    /// <summary>The column with the settings, and the one with what belongs to a game.</summary>
    public required Node grid_setting;
    public required Node grid_top;

    /// <summary>The column of offers.</summary>
    public required Node TableObject;

    public required TopBarPlaces onTitle;
    public required TopBarPlaces inGame;
    public required TopBarPlaces inStage;
    public required TopBarPlaces elsewhere;

    // The group of the view that was last laid out: the title or a game, a battle, or the battle menus.
    bool b_sp;
    bool b_mp;
    bool b_mpMenu;
    /// <summary>
    /// Neither title nor game, so the first layout puts the offers straight in place instead of
    /// sliding them.
    /// </summary>
    UIView lastView = UIView.Achievement;

    TopBarPlaces Places => lastView switch
    {
        UIView.Start => onTitle,
        UIView.Game => Game.IsLevelMode ? inStage : inGame,
        _ => elsewhere,
    };

    /// <summary>Shows the buttons that belong to a view.</summary>
    public void UpdateView(UIView view)
    {
        // Under another view the flags and buttons stay as they are, but lastView still moves on.
        // That is how SlideOffers can later see that a popup came before the game.
        if (IsInTopView)
        {
            (b_sp, b_mp, b_mpMenu) = (view is UIView.Start or UIView.Game, IsBattle(view), IsBattleMenu(view));
            SlideOffers(view);
            ShowButtons(view);
            UpdateThemeSale();
        }
        // Places reads this, so it must be set before the two calls that position the columns.
        lastView = view;
        FitPositionOfRightTopUI();
        FitTable();
    }

    public void UpdateGrid()
    {
        var inOwnGame = !Game.IsLevelMode && !Game.b_tutorial;
        btn_gallery.Node.SetActive(inOwnGame && Game.IsPlaying && !IsSurvival);
        // As b_sp covers only the title and the game, leaving out the title means the globe button
        // shows only in the game view.
        btn_earth.Node.SetActive(inOwnGame && b_sp && Flow.currentViewEnum != UIView.Start);
    }

    public void FitPositionOfRightTopUI() =>
        (grid_setting.LocalPosition, grid_top.LocalPosition) = (new(Places.Settings, 0), new(Places.GameButtons, 0));

    public void FitTable() =>
        (TableObject.LocalPosition, btn_home.Node.LocalPosition) = (new(Places.Offers, 0), new(Places.Home, 0));

    static bool IsBattle(UIView view) => view is UIView.Game_mp or UIView.MP_Result_Place;

    static bool IsBattleMenu(UIView view) => view is UIView.MP_Main or UIView.MP_Char or UIView.MP_Skin;

    void UpdatedView(UIView view)
    {
        if (isShowing && IsInTopView)
        {
            // The flags still describe the previous layout, so this is true only on entering a
            // group. MP_Main to MP_Char updates in place, while MP_Main to Game_mp slides out
            // first.
            if (IsBattle(view) && !b_mp || IsBattleMenu(view) && !b_mpMenu)
                LeaveThenUpdate(view);
            else
                UpdateView(view);
            // Not every way back from the globe or a stage's end brings the bar with it.
            if (b_sp)
                ComeBack();
        }
        // Runs even when the bar is hidden. The flag is used up here, but the mark stays lit until
        // OpenShop turns it off.
        if (PlayerData.Instance.bShowTipDailyDeals)
        {
            go_globalShop_notif.SetActive(true);
            PlayerData.Instance.bShowTipDailyDeals = false;
        }
    }

    /// <summary>
    /// The layout changes between sliding out and sliding in, so the buttons are not seen to
    /// switch.
    /// </summary>
    void LeaveThenUpdate(UIView view) => new Timeline("top")
        .Then(SeqTweenUtil.DOPlayTweenAnimation(Animations, InAndOut, forward: false))
        .Call(() =>
        {
            UpdateView(view);
            Animations.Play(InAndOut);
        });

    void SlideOffers(UIView view)
    {
        if (!b_sp)
            return;
        // Past the check above, the view is the title or the game. Offers slide when a game
        // follows a popup or the title, or the title follows a game. Otherwise the animation goes
        // straight to its end.
        var (animation, arriving) = view == UIView.Game
            ? (OffersToGame, lastView is UIView.Popup or UIView.Start)
            : (OffersToTitle, lastView == UIView.Game);
        if (arriving)
            Animations.Play(animation);
        else
            Animations.Finish(animation);
    }

    void ShowButtons(UIView view)
    {
        btn_home.Node.SetActive(b_mp || view == UIView.Game);
        spr_home.SpriteName = Game.IsLevelMode ? "icon_back" : "icon_home";
        btn_globalShop.Node.SetActive(!b_mp && !b_mpMenu);
        btn_ach.Node.SetActive(b_sp || b_mpMenu);
        btn_settings.Node.SetActive(b_sp || b_mpMenu);
        btn_theme.Node.SetActive(b_sp && PlayerData.Instance.SelectedDefaultMap && !(Game.IsLevelMode && Game.IsPlaying));
        btn_signIn.Node.SetActive(b_sp && Game.IsSingleMode && Game.m_state == GameState.Start);
        // Tests the whole tree and not just the button's own state, so nothing is reported while a
        // parent is hidden.
        if (btn_signIn.Node.ActiveInTree && view == UIView.Start)
            Reporter.ReportCheckInEnter(VantlogCommonKey._CHECK_IN_ENTER_SHOW);
        UpdateGrid();
    }
}
