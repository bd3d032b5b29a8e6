/*
 * Lets the player turn through the themes and act on the one in the middle. Init or InitAsFree has
 * to come before the screen is shown, since Open sets the mode and the index from which the first
 * card is centred. Afterwards the carousel reports each newly centred card to ShowCard, which
 * moves i_index and calls UpdateBtnSet to redraw everything that depends on the theme. While the
 * screen is on top, WhileShown follows the arrow keys and looks for changed prices.
 */
namespace Landwright.World;

/// <summary>The carousel of themes: for the free first pick, and afterwards to switch, buy and upgrade them.</summary>
public sealed class ThemeComponent2() : ViewComponent(UIView.Theme)
{
    const float PriceCheckSeconds = 0.5f;

    public required Label lbl_title;
    public required ScrollView scroll;
    public required CentreOnChild carousel;
    public required ThemeComponent_Btn btnset;
    public required GenericMenuViewBtn btn_back;
    public required GenericMenuViewBtn btn_prev;
    public required GenericMenuViewBtn btn_next;
    public required GenericMenuViewBtn btn_buyAll;
    public required Label lbl_buyAll;
    public required SaleBadge go_saleAll;
    public required Node go_free;
    public required Node go_expandboard;
    public required List<BoardSizeButton> boardSizes;
    public required ParticleEmitter ps_unlock;

    readonly KeyboardFocus focus = new() { Gamma = 1.05f };
    (ThemePrices Theme, ThemePrices All, bool StoreIsReady) shownPrices;
    /// <summary>
    /// Clock time from which the prices may be compared again.
    /// </summary>
    float nextPriceCheck;
    bool b_free;
    /// <summary>
    /// Index into l_themes and also into the carousel's cards, so both must be in the same order.
    /// </summary>
    int i_index;

    /// <summary>
    /// Includes a name added to those of GameSettings.themes, which is why being playable is tested
    /// against GameSettings.themes and not against this list.
    /// </summary>
    public static IReadOnlyList<string> l_themes { get; } = [.. GameSettings.themes, "JP"];

    string Centred => l_themes[i_index];

    (ThemePrices, ThemePrices, bool) CurrentPrices => (ThemePrices.Of(Centred), ThemePrices.Of(ThemePrices.All), IAPController.Instance.b_inited);

    /// <summary>
    /// No theme, or one not in the list, gives -1 from IndexOf, which is raised to the first card.
    /// </summary>
    public void Init(string? theme = null) => Open(free: false, Math.Max(0, l_themes.ToList().IndexOf(theme ?? "")));

    public void InitAsFree() => Open(free: true, 0);

    public void BoughtTheme()
    {
        UpdateBtnSet();
        ps_unlock.Play();
        AudioSet.playSFX("got_new_item");
    }

    protected override void addListeners()
    {
        IAPController.OnPurchaseSuccess += RefreshAfterPurchase;
        scroll.DragEnded += carousel.Recentre;
        carousel.Centred += ShowCard;
        btn_back.SetCallback(CloseThemeSelect);
        btn_prev.SetCallback(() => carousel.Step(-1));
        btn_next.SetCallback(() => carousel.Step(1));
        btn_buyAll.SetCallback(() => Flow.Theme_Buy_All());
        foreach (var size in boardSizes)
            size.Button.SetCallback(() => ChooseBoard(size));
    }

    protected override void removeListeners() => IAPController.OnPurchaseSuccess -= RefreshAfterPurchase;

    protected override void OnBeginShowStartTweens()
    {
        base.OnBeginShowStartTweens();
        VantlogController.Instance.ReportExpandPanelShow("1");
        carousel.CentreOn(carousel.List!.Items[i_index], immediate: true);
        // Needed here because ShowCard ignores a card whose index is already i_index, as the first
        // card's is.
        UpdateBtnSet();
    }

    protected override void OnBackKey()
    {
        // Until SelectedDefaultMap is set the back key does nothing, so it cannot be used to leave
        // without a choice.
        if (PlayerData.Instance.SelectedDefaultMap)
            CloseThemeSelect();
    }

    protected override void WhileShown()
    {
        if (!IsOnTop || !hasStartedShowing)
            return;
        FollowKeys();
        FollowPrices();
    }

    void Open(bool free, int index)
    {
        (b_free, i_index) = (free, index);
        lbl_title.Text = Localization.Get(free ? "startSelectingTheme" : "selectingTheme");
        btn_back.Node.SetActive(!free);
    }

    void ShowCard(Node card)
    {
        var index = carousel.List!.Items.ToList().IndexOf(card);
        // A short drag can end on the same card, which must not replay the opening animation.
        if (index == i_index)
            return;
        i_index = index;
        UpdateBtnSet();
        anim!.Play("updateThemeOpen", true, true);
    }

    void UpdateBtnSet()
    {
        // Remembers what is being drawn, so that FollowPrices can tell when it is out of date.
        shownPrices = CurrentPrices;
        var isPlayable = GameSettings.themes.Contains(Centred);
        btnset.Show(Centred, b_free);
        btn_prev.Node.SetActive(i_index > 0);
        btn_next.Node.SetActive(i_index < l_themes.Count - 1);
        go_free.SetActive(b_free && isPlayable);
        go_expandboard.SetActive(!b_free && isPlayable);
        boardSizes.ForEach(size => size.Refresh());

        var everything = shownPrices.All.Product;
        // Without a store product there is no price to ask, so the offer stays hidden until one is
        // known.
        btn_buyAll.Node.SetActive(!b_free && everything != null && !ThemeController.Instance.IsUnlockAllTheme());
        lbl_buyAll.Text = everything?.PriceText ?? "-";
        go_saleAll.Show(shownPrices.All.StoreSale);
        focus.Set(KeyboardMatrix.Both(), btnset.btn_select, btnset.btn_iap, btnset.btn_coin, btnset.btn_ticket, btn_buyAll, btn_back);
        Flow.comp_sharedTopBar.RefreshTopUIData();
    }

    /// <summary>Left and right turn the carousel; down steps into the buttons, and up back out.</summary>
    void FollowKeys()
    {
        // Right gives 1, left gives -1, and both in the same frame cancel out to 0.
        var sideways = (Keyboard.WasPressed(Key.Right) ? 1 : 0) - (Keyboard.WasPressed(Key.Left) ? 1 : 0);
        // As long as no button has the focus, Enter falls through to btn_select; once one has it,
        // left and right go to the focus instead of the carousel.
        if (focus.Current == null && sideways != 0)
            carousel.Step(sideways);
        else if (focus.Current != null && Keyboard.WasPressed(Key.Up))
            focus.Drop();
        else
            focus.Update(TakeEnter(), btnset.btn_select.PressByKey);
    }

    /// <summary>A sale may begin or end, or the store answer, while the screen is open.</summary>
    void FollowPrices()
    {
        if (Clock.Time < nextPriceCheck)
            return;
        // Limits the comparison to about twice a second instead of every frame.
        nextPriceCheck = Clock.Time + PriceCheckSeconds;
        if (shownPrices != CurrentPrices)
            UpdateBtnSet();
    }

    /// <summary>
    /// Tests in order of what stands in the way: a size not owned leads to the purchase dialog, a
    /// locked theme only shakes, and a size already in use does nothing. What remains would cost
    /// the running game, so RestartOn is handed to the warning and runs only when that calls it.
    /// </summary>
    void ChooseBoard(BoardSizeButton size)
    {
        if (!size.IsOwned)
        {
            Flow.Game_EndDialogBuyExpandBoard();
        }
        else if (!PlayerData.Instance.IsThemeUnlocked(Centred))
        {
            AudioSet.playSFX("move_blocked");
            // Size 5 plays "shake_5x5", so each size needs an animation of that name.
            anim!.Play($"shake_{size.Size}x{size.Size}", true, true);
        }
        else if (!size.IsInUse)
        {
            Flow.resetProgressWarning(() => RestartOn(size), theme: false);
        }
    }

    void RestartOn(BoardSizeButton size)
    {
        // The size is stored before the reset, so that the new game finds it in the player data.
        size.TakeIntoUse();
        GameController.Instance.ResetGameByTheme(Centred);
    }

    /// <summary>
    /// Put off until the purchase event is over, so that the locks read ownership as it then
    /// stands.
    /// </summary>
    void RefreshAfterPurchase(InAppPurchaseInfo product, bool restored) => Tween.Later(0, () => boardSizes.ForEach(size => size.Refresh()));

    static void CloseThemeSelect() => Flow.PopThen(() => GameController.Instance.UpdateGemAdditional(true));
}
