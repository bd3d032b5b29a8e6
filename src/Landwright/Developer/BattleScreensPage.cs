namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>
    /// Opens the battle and service screens that nothing in the game opens in any mode: the older start and character
    /// choice, the race, the survival result and reward wheel, the search, the quit offer, the promotion bubble, the about
    /// screen in its consent layout, and the permission request. Each closes the page and the settings page first.
    /// </summary>
    public sealed class BattleScreensPage
    {
        // The place and the seats of the survival result opened here.
        const int ResultPlace = 3;
        const int ResultSeats = 4;

        public required Node parent;
        public required UIButtonColors btn_start, btn_choose, btn_race, btn_result, btn_wheel, btn_search;
        public required UIButtonColors btn_quit, btn_bubble, btn_consent, btn_permission, btn_close;

        /// <summary>The race view, which no view lists, so that it is shown and hidden only here.</summary>
        public MpComponent? race;
        public bool b_open;

        static UIController Screens => UIController.Instance;

        public void Open()
        {
            b_open = true;
            parent.SetActive(true);
            btn_start.SetCallback(() => Show(UIView.MP_Start, hidePrevious: true));
            btn_choose.SetCallback(() => Show(UIView.Surv_Char));
            btn_race.SetCallback(() => Leave(() => race?.SetActive(!race.isShowing)));
            btn_result.SetCallback(() => Leave(static () =>
            {
                var players = GameController.Instance.gc_multiplayer.l_players;
                SceneTree.Root.GetBelow<MPComponent_SurvResult>(includeInactive: true)?.Init(ResultPlace, Math.Max(players.Count, ResultSeats), players);
                Screens.Push(UIView.Surv_Result, true);
            }));
            btn_wheel.SetCallback(() => Leave(static () =>
            {
                SceneTree.Root.GetBelow<BattleDustWheelComponent>(includeInactive: true)?.d_debug();
                Screens.Push(UIView.Surv_Reward, true);
            }));
            btn_search.SetCallback(() => Leave(static () => Screens.MP_StartSearch()));
            btn_quit.SetCallback(() => Show(UIView.CP_Quit));
            btn_bubble.SetCallback(() => Leave(static () =>
            {
                if (CrossPromotionViewController.Exists)
                    CrossPromotionViewController.Instance.showBubble();
            }));
            btn_consent.SetCallback(() => Leave(static () =>
            {
                TarvPGDPRUtils.d_consented = true;
                Screens.Push(UIView.Tarv_About);
            }));
            btn_permission.SetCallback(() => Leave(static () => Screens.Title_Start_Get_Permissions()));
            btn_close.SetCallback(Close);
        }

        public void Close()
        {
            b_open = false;
            parent.SetActive(false);
        }

        void Show(UIView view, bool hidePrevious = false) => Leave(() => Screens.Push(view, hidePrevious));

        // The overlay would cover the screen that opens.
        void Leave(Action then)
        {
            Close();
            if (Instance is { b_debugOpened: true } overlay)
                overlay.ToggleSettings();
            then();
        }
    }
}
