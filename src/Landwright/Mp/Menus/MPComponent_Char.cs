/*
 * Shows one character at a time and keeps its numbers current. Init, CharSelected and the methods
 * that announce a level-up, unlock or refill go through InitInfo to FillInfo, which writes the
 * picture, level, prices and skills once; RefreshPanel then marks the buttons. What changes with
 * time (energy, sale countdowns, the tutorial's timer) is redrawn by Update while the screen
 * shows. Both halves rely on m_s_currentCharID, and they share b_initPS, which FillInfo clears so
 * that a newly drawn character's hearts don't look refilled.
 */
namespace Landwright.Mp;

/// <summary>
/// The character chosen for a battle: a button for each character on offer, and for the chosen one its picture,
/// level, skills and one of three blocks: its level-up price, its unlock price, or its energy.
/// </summary>
public sealed class MPComponent_Char() : ViewComponent(UIView.MP_Char)
{
    const string TutorialKey = "tut_mp_char_done";
    /// <summary>
    /// The level-up, unlock and refill buttons take places 0 to 2 in Keys, so the character buttons
    /// start at 3. Init must add them in that order for its index sums to hold.
    /// </summary>
    const int FixedButtons = 3;

    public required Sprite tex_char;
    public required Label lbl_char_name;
    public required Label lbl_char_lvl;
    public required Slider sld_char_exp;
    public required Sprite tex_char_icon;

    public required Node go_char_lvl_up;
    public required PriceGroups lvl_up_price;
    public required Node go_char_lvl_up_sale;
    public required Label lbl_char_lvl_up_sale;
    public required Label lbl_char_lvl_up_sale_time;
    public required GenericMenuViewBtn btn_char_lvlUp;

    public required Node go_char_unlock;
    public required GenericMenuViewBtn btn_char_unlock;
    public required PriceGroups unlock_price;
    public required Node go_char_unlock_sale;
    public required Label lbl_char_unlock_sale;
    public required Label lbl_char_unlock_sale_time;

    public required Node go_char_energy;
    public required GenericMenuViewBtn btn_char_energy_refill;
    public required Node go_char_energy_full;
    public required List<Sprite> l_energy_full;
    public required Node go_char_energy_used;
    public required Label lbl_char_energy_used_recharge;
    public required List<Sprite> l_energy_used;
    public required Node go_char_energy_empty;
    public required Label lbl_char_energy_empty_recharge;

    public required MPComponent_Char_Skill_List skills;

    public required Template<MPComponent_Char_Btn> btn_template;
    public required Node grid_char_btn_US;
    public required Node grid_char_btn_RU;
    public required Node grid_char_btn_UK;
    public required Label lbl_char_btn_RU_soon;
    public required Label lbl_char_btn_UK_soon;

    public required GenericMenuViewBtn btn_next;
    public required GenericMenuViewBtn btn_back;

    public required List<ParticleEmitter> ps_refill_big;
    public required List<ParticleEmitter> ps_refill;
    public ParticleEmitter? ps_lvl;
    public ParticleEmitter? ps_unlock;

    public required Node twn_tut;
    public required UITweenerAnimation tut_anim;
    public required HitArea btn_tut;

    /// <summary>The tutorial's dim, and the part of the screen that it lifts above the dim while it explains it.</summary>
    public required UIPanel p_tut;
    public required UIPanel go_tut;

    public string m_s_currentCharID = "c1";
    /// <summary>
    /// Filled in the order US, RU, UK, which is also the buttons' order in Keys.
    /// </summary>
    public readonly List<MPComponent_Char_Btn> m_l_btns = [];
    /// <summary>
    /// Null when ShowDiscount found no discount, which makes ShowSale switch the countdown off.
    /// </summary>
    public SaleData? sale_char_lvl_up;
    public SaleData? sale_char_unlock;
    /// <summary>
    /// False until RefreshEnergy has drawn the hearts once since the last FillInfo; only after that
    /// does a heart going from empty to full count as a refill.
    /// </summary>
    public bool b_initPS;
    /// <summary>
    /// 0 means no tutorial is running; 1 and 2 are its pages.
    /// </summary>
    public int i_tut;
    /// <summary>
    /// Time spent on the current page, counted only once the screen has finished opening.
    /// </summary>
    public float f_tut_timer;

    static UIController_MP Battles => UIController_MP.Instance;

    /// <summary>
    /// The key's presence is enough, whatever its value.
    /// </summary>
    static bool TutorialDone => Prefs.Has(TutorialKey);

    public string SelectedCharID() => m_s_currentCharID;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_tut.Clicked += ClickedTutorial;
    }

    /// <summary>
    /// The buttons must be built before Keys is filled, since the links are worked out from how
    /// many there are. RefreshPanel comes last because a new button's lock, sale and selection
    /// marks are not set until it is refreshed.
    /// </summary>
    public void Init(string _cID)
    {
        m_s_currentCharID = _cID;
        Keys.Clear();
        InitInfo(_cID);
        BuildButtons();
        Keys.Add(KeyboardMatrix.Vertical(), btn_char_lvlUp, btn_char_unlock, btn_char_energy_refill);
        Keys.Add(KeyboardMatrix.Both(), m_l_btns.Select(button => button.btn_click));
        var n = Keys.Count;
        // The links are steps from a key's own place, for rows of four. With eight characters n is
        // 11, so places 3 to 6 step down by 4 to places 7 to 10.
        for (var k = FixedButtons; k <= n - 5; k++)
            Keys[k].SetDown(4);
        // A second row exists only from five characters on. Its keys go down to btn_next, which is
        // about to be added at place n + 1: from place 8, with n at 11, the step is 4 and leads to
        // 12.
        if (n >= 8)
        {
            for (var k = 7; k < n; k++)
                Keys[k].SetUp(-4).SetDown(n + 1 - k);
        }
        Keys.Add(KeyboardMatrix.Vertical(), btn_back, btn_next);
        // btn_back lands at n and btn_next at n + 1, so steps up of 3 and 4 lead both to place n -
        // 3, which is 8 for eight characters.
        Keys[n].SetDown(0).SetRight(1).SetUp(-3);
        Keys[n + 1].SetUp(-4).SetLeft(-1).SetPriority(1);
        MPComponent_Main.Set(btn_next, "mp_confirm_btn", Battles.Char_SkinSelect);
        MPComponent_Main.Set(btn_back, "mp_reject_btn", Flow.Back_Simu);
        twn_tut.SetActive(false);
        i_tut = 0;
        RefreshPanel();
    }

    /// <summary>
    /// The event is static and would hold on to this screen, so each subscription needs its removal
    /// below.
    /// </summary>
    protected override void addListeners() => Localization.LanguageChanged += Relabel;

    protected override void removeListeners() => Localization.LanguageChanged -= Relabel;

    /// <summary>
    /// Rewrites only the name and the skills' words, without a full FillInfo, so open skill details
    /// and the heart state stay as they are.
    /// </summary>
    void Relabel()
    {
        if (!isShowing)
            return;
        lbl_char_name.Text = ResourceController.GetCharName(m_s_currentCharID, "");
        skills.Relabel();
    }

    /// <summary>
    /// The ID is stored first because RefreshPanel compares every button with it and Update reads
    /// the energy by it.
    /// </summary>
    public void CharSelected(string _cID)
    {
        m_s_currentCharID = _cID;
        InitInfo(_cID);
        Battles.Char_SelectChar(_cID);
        RefreshPanel();
        anim?.Play("changeChar");
    }

    public void CharLvledUp() => Celebrate("mp_lvl_up", "levelup", ps_lvl);

    public void CharUnlocked() => Celebrate("unlock_char", "unlockChar", ps_unlock);

    /// <summary>
    /// The hearts are read before the redraw, because their sprites keep the look of the last
    /// RefreshEnergy and so still tell which were empty. InitInfo then clears b_initPS, and the
    /// next pass fills the hearts without a second burst.
    /// </summary>
    public void CharRefilledEnergyByAd()
    {
        AudioSet.playSFX("mp_refill");
        for (var i = 0; i < Math.Min(3, l_energy_full.Count); i++)
        {
            if (l_energy_full[i].SpriteName == CharPictures.EmptyHeart)
                ps_refill_big.ElementAtOrDefault(i)?.Play();
        }
        InitInfo(m_s_currentCharID);
        RefreshPanel();
    }

    /// <summary>
    /// Redraws before it plays, since FillInfo can show or hide the energy block and ActiveInTree
    /// depends on that. Which inner group is active was last decided by RefreshEnergy; with the
    /// empty group showing, neither burst plays.
    /// </summary>
    public void CharRefilledEnergyByAd_Test()
    {
        AudioSet.playSFX("mp_refill");
        InitInfo(m_s_currentCharID);
        RefreshPanel();
        for (var i = 0; i < 3; i++)
        {
            if (go_char_energy_full.ActiveInTree)
                ps_refill_big.ElementAtOrDefault(i)?.Play();
            if (go_char_energy_used.ActiveInTree)
                ps_refill.ElementAtOrDefault(i)?.Play();
        }
    }

    public void FinishShow() => OnFinishShow();

    /// <summary>
    /// Holds the overlay at the start of page one while the screen is still opening; OnFinishShow
    /// starts the animation and the timer.
    /// </summary>
    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        if (TutorialDone)
        {
            i_tut = 0;
            return;
        }
        twn_tut.SetActive(true);
        tut_anim.Reset("Tutorial_1", false);
        i_tut = 1;
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        if (TutorialDone)
        {
            i_tut = 0;
            return;
        }
        twn_tut.SetActive(true);
        tut_anim.Play("Tutorial_1");
        (i_tut, f_tut_timer) = (1, 0);
    }

    /// <summary>The tutorial overlay's tap: the second page, then the end.</summary>
    public void ClickedTutorial()
    {
        // A page must have stood for at least 1 on the timer, so a quick double tap can't run
        // through both.
        if (f_tut_timer < 1)
            return;
        if (i_tut == 1)
        {
            tut_anim.Play("Tutorial_2");
            (i_tut, f_tut_timer) = (2, 0);
        }
        else if (i_tut == 2)
        {
            EndTutorial(null);
            f_tut_timer = 0;
        }
    }

    /// <summary>
    /// Outside the tutorial the tap goes straight to the list. On page one, once the timer allows,
    /// it opens the skill and ends the tutorial, so page two is passed over; on page two it does
    /// nothing.
    /// </summary>
    public void Tutorial_ShowInfo(MPComponent_Char_Skill_List list, int i)
    {
        if (i_tut == 0)
        {
            list.ShowInfo(i);
        }
        else if (i_tut == 1 && f_tut_timer >= 1)
        {
            list.ShowInfo(i);
            EndTutorial(null);
        }
    }

    public void Tutorial_HideInfo(MPComponent_Char_Skill_List list, int i)
    {
        if (i_tut == 0)
            list.HideInfo(i);
    }

    /// <summary>
    /// During the tutorial only page two accepts this tap, and the demo then waits until the
    /// closing animation has ended and the overlay is gone.
    /// </summary>
    public void Tutorial_ShowDemo(MPComponent_Char_Skill_List list, int i)
    {
        if (i_tut == 0)
            list.ShowDemo(i);
        else if (i_tut == 2 && f_tut_timer >= 1)
            EndTutorial(() => list.ShowDemo(i));
    }

    /// <summary>
    /// The key is set before the animation, so a screen shown again meanwhile finds the tutorial
    /// done. Clearing i_tut at once keeps a further tap or Enter from ending it twice.
    /// </summary>
    void EndTutorial(Action? then)
    {
        Prefs.SetInt(TutorialKey, 1);
        i_tut = 0;
        tut_anim.Play("Tutorial_End", true, () =>
        {
            twn_tut.SetActive(false);
            then?.Invoke();
        });
    }

    protected override void OnBackKey() => Flow.Back_Simu();

    protected override void Update()
    {
        base.Update();
        // The screen's own depth changes as dialogs come and go, so the lifted part follows it every frame.
        go_tut.Depth = p_tut.Depth + (twn_tut.ActiveSelf ? 1 : 0);
        if (!isShowing)
            return;
        RefreshEnergy();
        // A locked character, or one without a record, fails the pattern and gets no bubble.
        foreach (var button in m_l_btns)
            button.go_energyBubble.SetActive(PlayerData.Instance.GetCharData(button.s_cID) is { b_locked: false, i_energyLeft: 0 });
        ShowSale(sale_char_lvl_up, lbl_char_lvl_up_sale_time, go_char_lvl_up_sale, "{0}hr");
        ShowSale(sale_char_unlock, lbl_char_unlock_sale_time, go_char_unlock_sale, "{0}h");
        if (i_tut > 0 && hasFinishedShowing)
            f_tut_timer += Clock.Delta;
    }

    /// <summary>
    /// Enter ends the tutorial from either page without waiting for the timer. Testing i_tut first
    /// leaves the key untaken when no tutorial runs.
    /// </summary>
    protected override void WhileShown()
    {
        if (i_tut > 0 && TakeEnter())
            EndTutorial(null);
    }

    /// <summary>
    /// With no sale only the countdown is switched off; the badge stays as ShowDiscount set it.
    /// </summary>
    static void ShowSale(SaleData? sale, Label time, Node badge, string hours)
    {
        time.Enabled = sale != null;
        if (sale == null)
            return;
        time.Text = MenuWords.TimeLeft(sale.d_endTime, hours);
        // Asked again every frame, so the badge goes when a sale ends while the screen is open.
        badge.SetActive(PriceController.Instance.IsOnSale(sale.ID));
    }

    /// <summary>
    /// The player's data must already hold the new state, because InitInfo reads it here to choose
    /// the level, price and block to show.
    /// </summary>
    void Celebrate(string sound, string animation, ParticleEmitter? effect)
    {
        AudioSet.playSFX(sound);
        anim?.Play(animation);
        effect?.Play();
        InitInfo(m_s_currentCharID);
        RefreshPanel();
    }

    void InitInfo(string cID)
    {
        if (!ResourceController.Exists)
        {
            Log.Error("MPComponent_Char.InitInfo ResourceController.Instance == null");
            return;
        }
        Log.Guard(cID, FillInfo);
    }

    void FillInfo(string cID)
    {
        b_initPS = false;
        var art = ResourceController.Instance;
        CharPictures.Show(tex_char, art.GetCharBasicImage(cID, ""));
        lbl_char_name.Text = ResourceController.GetCharName(cID, "");
        var character = PlayerData.Instance.GetCharData(cID);
        // The uses of character! below rest on this: an owned character must have a record in
        // PlayerData. One not owned may have none, and shows level 1 and an empty bar.
        var owned = GameUtils.IsCharOwned(cID);
        var balance = GameSettings.Instance;
        lbl_char_lvl.Text = owned ? MenuWords.Number(character!.i_lvl) : "1";
        // The top level fills the bar without asking what a further level would cost. Below it the
        // bar is a share: 30 experience out of 120 gives 0.25.
        sld_char_exp.Value = !owned ? 0
            : character!.i_lvl >= balance.GetCharMaxLvl(cID) ? 1
            : character.f_exp / balance.GetCharExpForLvlUp(cID, character.i_lvl);
        CharPictures.Show(tex_char_icon, art.GetCharIcon(cID, ""));

        // Exactly one block shows: unlock when not owned, level-up when owned and able to level,
        // energy when owned but not able.
        var canLevel = owned && PlayerData.Instance.CanLvlUpChar(cID);
        go_char_lvl_up.SetActive(canLevel);
        if (canLevel)
        {
            var price = PriceController.Instance.GetCharLvlUpPrice(cID, character!.i_lvl);
            MenuWords.ShowPrice(price, lvl_up_price, "-");
            sale_char_lvl_up = ShowDiscount(price, price.s_saleID, go_char_lvl_up_sale, lbl_char_lvl_up_sale);
        }
        MPComponent_Main.Set(btn_char_lvlUp, "mp_confirm_btn", () => Battles.Char_LvlUp(cID));

        // Taps go through the tutorial's methods, which decide whether the list receives them.
        skills.Init(cID, i => Tutorial_ShowInfo(skills, i), i => Tutorial_HideInfo(skills, i), i => Tutorial_ShowDemo(skills, i));

        go_char_unlock.SetActive(!owned);
        if (!owned)
        {
            var price = PriceController.Instance.GetCharUnlockPrice(cID);
            MenuWords.ShowPrice(price, unlock_price);
            sale_char_unlock = ShowDiscount(price, SaleData.UnlockID(cID), go_char_unlock_sale, lbl_char_unlock_sale);
        }
        MPComponent_Main.Set(btn_char_unlock, "mp_confirm_btn", () => Battles.Char_Unlock(cID));
        go_char_energy.SetActive(owned && !canLevel);
        MPComponent_Main.Set(btn_char_energy_refill, "mp_confirm_btn", () => Battles.Char_RefillEnergy(cID));
    }

    /// <summary>
    /// Takes the badge and percentage from the price, and returns the sale so that Update can count
    /// down to its end.
    /// </summary>
    static SaleData? ShowDiscount(PriceData price, string? saleID, Node badge, Label words)
    {
        badge.SetActive(price.b_discount);
        if (!price.b_discount)
            return null;
        words.Text = MenuWords.Discount(price.f_discount_off_percent);
        return PriceController.Instance.GetSaleData(saleID ?? "");
    }

    /// <summary>
    /// Init can run again, so the old buttons' nodes are destroyed before the list forgets them;
    /// otherwise they would stay in the grids beside the new ones.
    /// </summary>
    void BuildButtons()
    {
        foreach (var button in m_l_btns)
            button.Node.Destroy();
        m_l_btns.Clear();
        var balance = GameSettings.Instance;
        AddRow(balance.CharIDListByGameID(Games.US), grid_char_btn_US);
        // A row that offers nobody yet says that its builders are coming.
        foreach (var (edition, grid, soon) in new[] { (Games.RU, grid_char_btn_RU, lbl_char_btn_RU_soon), (Games.UK, grid_char_btn_UK, lbl_char_btn_UK_soon) })
        {
            var characters = balance.CharIDListByGameID(edition);
            grid.SetActive(characters.Count > 0);
            soon.Node.SetActive(characters.Count == 0);
            AddRow(characters, grid);
        }
    }

    void AddRow(List<string> characters, Node grid)
    {
        foreach (var cID in characters)
        {
            var button = btn_template.Instantiate(grid, active: true);
            button.Init(cID, () => CharSelected(cID));
            m_l_btns.Add(button);
        }
    }

    void RefreshPanel()
    {
        foreach (var button in m_l_btns)
            button.Refresh(button.s_cID == m_s_currentCharID);
    }

    /// <summary>
    /// Hearts at places below i_energyLeft are full: 1 energy out of 3 gives one full and two
    /// empty. A locked character, or one without a record, leaves everything as it was.
    /// </summary>
    void RefreshEnergy()
    {
        if (PlayerData.Instance.GetCharData(m_s_currentCharID) is not { b_locked: false } character)
            return;
        var max = GameSettings.Instance.GetMaxCharEnergy();
        for (var i = 0; i < Math.Min(max, l_energy_full.Count); i++)
        {
            var (full, used) = (l_energy_full[i], l_energy_used.ElementAtOrDefault(i));
            if (i >= character.i_energyLeft)
            {
                full.SpriteName = CharPictures.EmptyHeart;
                used?.SpriteName = CharPictures.EmptyHeart;
                continue;
            }
            // The sprite still holds what the last pass drew, so an empty heart here has just been
            // refilled.
            if (full.SpriteName == CharPictures.EmptyHeart && b_initPS)
            {
                // The groups are switched only further down, so this tests the one shown last
                // frame. Going from 2 to 3 out of 3 plays ps_refill in the used group; going from
                // 0 plays neither.
                if (go_char_energy_full.ActiveInTree)
                    ps_refill_big.ElementAtOrDefault(i)?.Play();
                if (go_char_energy_used.ActiveInTree)
                    ps_refill.ElementAtOrDefault(i)?.Play();
            }
            full.SpriteName = CharPictures.Heart;
            used?.SpriteName = CharPictures.Heart;
        }
        b_initPS = true;
        if (character.i_energyLeft < max)
        {
            // Held at 0 or above, since the refresh time may already have passed while the energy
            // still reads below the maximum.
            var recharge = Utils.SecondsToString((float)Math.Max(0, character.d_energyRefresh - TimeController.Now));
            lbl_char_energy_used_recharge.Text = lbl_char_energy_empty_recharge.Text = recharge;
        }
        go_char_energy_empty.SetActive(character.i_energyLeft <= 0);
        go_char_energy_used.SetActive(character.i_energyLeft > 0 && character.i_energyLeft < max);
        go_char_energy_full.SetActive(character.i_energyLeft >= max);
        // Full hearts have nothing to refill, so the full group stands alone rather than beside a button that would refuse.
        btn_char_energy_refill.Node.SetActive(character.i_energyLeft < max);
    }
}
