/*
 * Lets the player settle the character's skin and energy before a match. Init must run first: it
 * stores the choice, clears the keys, then builds the skin buttons and after them the fixed
 * buttons, an order the key offsets rely on. Choices go to UIController_MP, and methods such as
 * UnlockedSkin and UnlockedChar redraw the screen when something was gained. WhileShown keeps the
 * energy, the sale timer and the downward key links current. The next button goes through a
 * one-time tutorial before the lobby.
 */
namespace Landwright.Mp;

/// <summary>
/// The skin for a battle: the chosen character in the chosen skin, a button for each skin with its price, and
/// then the character's unlock price, the energy refill, or the way on to the match.
/// </summary>
public sealed class MPComponent_Skin() : ViewComponent(UIView.MP_Skin)
{
    const string TutorialKey = "tut_mp_skin_done";

    public required Sprite tex_char_icon;
    public required Node go_char_lv;
    public required Slider sld_char_exp;
    public required Label lbl_char_lv;
    public required Label lbl_char;
    public required Sprite tex_char;

    public required Template<MPComponent_Skin_Btn> btn_template;
    public required Node grid_char_btn;
    public required ScrollView panel_char_btn;

    public required Node go_char_unlock;
    public required GenericMenuViewBtn btn_char_unlock;
    public required PriceGroups unlock_price;
    public required Node go_char_unlock_sale;
    public required Label lbl_char_unlock_sale;
    public required Label lbl_char_unlock_sale_time;

    public required Node go_char_energy;
    public required GenericMenuViewBtn btn_char_energy_refill;
    public required Node go_char_energy_left;
    public required List<Sprite> l_char_energy_left;
    public required Label lbl_char_energy_left;

    public required Node go_next;
    public required GenericMenuViewBtn btn_next;
    public required Label lbl_next;
    public required GenericMenuViewBtn btn_back;

    public required List<ParticleEmitter> ps_refill;
    public ParticleEmitter? ps_unlock_char;
    public ParticleEmitter? ps_unlock_skin;

    public required Node twn_tut;
    public required UITweenerAnimation tut_anim;
    public required GenericMenuViewBtn btn_tut;

    public string m_cID = "c1";
    public string m_sID = "s1_1";
    public MPType m_type;
    public readonly List<MPComponent_Skin_Btn> m_btns = [];
    public SaleData? sale_char_unlock;
    /// <summary>
    /// False until the hearts have been drawn once after Init, so hearts filled by that first
    /// drawing set off no particles.
    /// </summary>
    public bool b_initPS;
    /// <summary>
    /// 1 while the tutorial waits for its click, otherwise 0.
    /// </summary>
    public int i_tut;
    public float f_tut;
    /// <summary>
    /// True once the four fixed buttons are in Keys, as BuildButtons runs again after an unlock or
    /// a refill and must not add them twice.
    /// </summary>
    bool focusBuilt;

    static UIController_MP Battles => UIController_MP.Instance;

    public void Init(MPType _type, string _cID, string _sID)
    {
        (m_type, m_cID, m_sID) = (_type, _cID, _sID);
        Keys.Clear();
        (b_initPS, focusBuilt) = (false, false);
        ShowHeader(_cID, _sID);
        BuildSkins();
        BuildButtons(_cID);
        twn_tut.SetActive(false);
        i_tut = 0;
    }

    protected override void addListeners() => Localization.LanguageChanged += Relabel;

    protected override void removeListeners() => Localization.LanguageChanged -= Relabel;

    void Relabel()
    {
        if (!isShowing)
            return;
        lbl_char.Text = ResourceController.GetCharName(m_cID, m_sID);
        lbl_next.Text = Localization.Get(m_type == MPType.Host ? "Host" : "Go");
    }

    public void SkinSelected(string _cID, string _sID, bool _animate)
    {
        // Set before the redraw, since RefreshPanel marks the button whose skin equals m_sID.
        m_sID = _sID;
        ShowHeader(m_cID, _sID);
        RefreshPanel();
        Battles.Skin_SelectSkin(_sID);
        anim?.Play("changeChar");
    }

    public void SkinBuy(string _cID, string _sID) => Battles.Skin_Buy(_sID, false);

    public void SkinAD(string _cID, string _sID) => Battles.Skin_AD(_sID, false);

    public void UnlockedSkin(string _cID, string _sID)
    {
        AudioSet.playSFX("unlock_skin");
        m_sID = _sID;
        ShowHeader(m_cID, _sID);
        RefreshPanel();
        anim?.Play("unlockSkin");
        m_btns.Find(button => button.s_sID == _sID)?.Refresh(true);
        ps_unlock_skin?.Play();
    }

    public void WatchedAd() => RefreshPanel();

    /// <summary>
    /// Expects the player data to show the character as unlocked already, so that BuildButtons
    /// swaps the unlock price for the next step. A chosen skin other than the default is dropped
    /// for the default.
    /// </summary>
    public void UnlockedChar()
    {
        AudioSet.playSFX("unlock_char");
        RefreshPanel();
        BuildButtons(m_cID);
        anim?.Play("unlockSkin");
        ps_unlock_char?.Play();
        if (m_sID != GameUtils.DefaultSkin(m_cID))
            SkinSelected(m_cID, GameUtils.DefaultSkin(m_cID), true);
        ShowHeader(m_cID, m_sID);
    }

    public void CharRefilledEnergyByAd()
    {
        AudioSet.playSFX("mp_refill");
        // With energy above zero the refill button gives way to next; the hearts follow in
        // ShowEnergy.
        BuildButtons(m_cID);
    }

    public void CharRefilledEnergyByAd_Test()
    {
        CharRefilledEnergyByAd();
        for (var i = 0; i < 3; i++)
            ps_refill.ElementAtOrDefault(i)?.Play();
    }

    /// <summary>
    /// Stands behind btn_next. Once the tutorial's key is saved it goes straight to the lobby;
    /// before that, the lobby waits for Tutorial_Click.
    /// </summary>
    public void Tutorial_Start()
    {
        if (Prefs.Has(TutorialKey))
        {
            Battles.Skin_ToLobby(m_sID);
            return;
        }
        twn_tut.SetActive(true);
        tut_anim.Play("Tutorial_1");
        (i_tut, f_tut) = (1, 0);
    }

    public void Tutorial_Click()
    {
        // Clicks in the first second are ignored: one at 0.4 does nothing, one at 1.2 counts. The
        // state drops to 0 below, so a second click cannot start the ending twice.
        if (i_tut != 1 || f_tut < 1)
            return;
        // Saved before the closing animation, so the tutorial stays done even if that animation is
        // cut short.
        Prefs.SetInt(TutorialKey, 1);
        (i_tut, f_tut) = (0, 0);
        tut_anim.Play("Tutorial_End", true, () =>
        {
            twn_tut.SetActive(false);
            Battles.Skin_ToLobby(m_sID);
        });
    }

    protected override void OnBeginShowStartTweens()
    {
        base.OnBeginShowStartTweens();
        StartSteps(ResetScroll());
    }

    IEnumerable<Wait> ResetScroll()
    {
        yield return Wait.Frame;
        panel_char_btn.ScrollToStart();
    }

    protected override void OnBackKey()
    {
        // The key is ignored while the tutorial waits, leaving a click or Enter as the way on.
        if (i_tut == 0)
            Flow.Back_Simu();
    }

    protected override void WhileShown()
    {
        ShowEnergy();
        if (sale_char_unlock is { } sale)
        {
            lbl_char_unlock_sale_time.Enabled = true;
            lbl_char_unlock_sale_time.Text = MenuWords.TimeLeft(sale.d_endTime);
            // Asked again on each pass, so the mark goes away when the sale ends while the screen
            // is open.
            go_char_unlock_sale.SetActive(PriceController.Instance.IsOnSale(sale.ID));
        }
        else
        {
            lbl_char_unlock_sale_time.Enabled = false;
        }
        if (i_tut > 0)
        {
            f_tut += Clock.Delta;
            if (TakeEnter())
                Tutorial_Click();
            return;
        }
        LinkDown();
    }

    // A chosen skin that is owned leads down to whichever of the fixed buttons is shown.
    void LinkDown()
    {
        var n = m_btns.Count;
        // The offsets below need all 4 * n skin keys and the four fixed ones in place.
        if (Keys.Count < 4 * n + 4)
            return;
        var target = btn_char_unlock.Node.ActiveInTree ? 4 * n + 1 : btn_char_energy_refill.Node.ActiveInTree ? 4 * n + 2 : 4 * n + 3;
        // Offsets count from the key itself. With three skins the fixed buttons sit at 12 to 15;
        // from the second skin at 4, next at 15 is 11 down. A locked skin leads by 1 to its own ad
        // button.
        for (var k = 0; k < n; k++)
            Keys[4 * k].SetDown(m_btns[k].IsLocked ? 1 : target - 4 * k);
    }

    void ShowEnergy()
    {
        // No data and a locked character both end here, so below it the character is present and
        // unlocked.
        if (PlayerData.Instance.GetCharData(m_cID) is not { b_locked: false } character)
        {
            go_char_energy_left.SetActive(false);
            return;
        }
        go_char_energy_left.SetActive(true);
        var max = GameSettings.Instance.GetMaxCharEnergy();
        lbl_char_energy_left.Node.SetActive(character.i_energyLeft < max);
        lbl_char_energy_left.Text = Utils.SecondsToString((float)Math.Max(0, character.d_energyRefresh - TimeController.Now));
        // Stops at the shorter of the maximum and the icons at hand, so a maximum above the icon
        // count cannot overrun the list. With 2 energy of 3 it draws two full hearts and one
        // empty.
        for (var i = 0; i < Math.Min(max, l_char_energy_left.Count); i++)
        {
            var heart = l_char_energy_left[i];
            var full = i < character.i_energyLeft;
            // The icon's old sprite tells whether this heart was just refilled, so it is compared
            // before being overwritten.
            if (full && heart.SpriteName == CharPictures.EmptyHeart && b_initPS)
                ps_refill.ElementAtOrDefault(i)?.Play();
            heart.SpriteName = full ? CharPictures.Heart : CharPictures.EmptyHeart;
        }
        b_initPS = true;
    }

    void ShowHeader(string cID, string sID)
    {
        var art = ResourceController.Instance;
        CharPictures.Show(tex_char, art.GetCharSkinImage(cID, sID));
        CharPictures.Show(tex_char_icon, art.GetCharIcon(cID, sID));
        lbl_char.Text = ResourceController.GetCharName(cID, sID);
        var character = PlayerData.Instance.GetCharData(cID);
        var owned = GameUtils.IsCharOwned(cID);
        go_char_lv.SetActive(owned);
        if (!owned)
        {
            sld_char_exp.Value = 0;
            return;
        }
        var balance = GameSettings.Instance;
        // Relies on an owned character having player data; without it this line would throw.
        lbl_char_lv.Text = MenuWords.Number(character!.i_lvl);
        sld_char_exp.Value = character.i_lvl >= balance.GetCharMaxLvl(cID) ? 1 : character.f_exp / balance.GetCharExpForLvlUp(cID, character.i_lvl);
    }

    void BuildSkins()
    {
        foreach (var button in m_btns)
            button.Node.Destroy();
        m_btns.Clear();
        foreach (var sID in GameSettings.Instance.GetCharSkinList(m_cID))
        {
            var skin = sID;
            var button = btn_template.Instantiate(grid_char_btn, active: true);
            button.Init(m_cID, skin, skin == m_sID, () => SkinSelected(m_cID, skin, true), () => SkinBuy(m_cID, skin), () => SkinAD(m_cID, skin));
            m_btns.Add(button);
            // Four keys a skin in a fixed order, select first; LinkDown and BuildButtons reckon
            // with that 4.
            Keys.Add(KeyboardMatrix.Both(), button.btn_select, button.btn_ad, button.btn_buy, button.btn_buy_coin);
        }
        RefreshPanel();
    }

    void RefreshPanel()
    {
        foreach (var button in m_btns)
            button.Refresh(button.s_sID == m_sID);
        // Without the server only the default skin is offered.
        if (ClientServerController.Instance.b_dryRun)
        {
            // Starts at 1, so the list must begin with the default skin.
            for (var i = 1; i < m_btns.Count; i++)
                m_btns[i].Node.SetActive(false);
        }
    }

    void BuildButtons(string cID)
    {
        go_char_unlock.SetActive(false);
        go_char_energy.SetActive(false);
        go_next.SetActive(false);
        if (PlayerData.Instance.GetCharData(cID) is { b_locked: false } character)
        {
            // Only a public match asks for energy: with none left, Host and Join still show next,
            // while Public shows the refill.
            if (m_type != MPType.Public || character.i_energyLeft > 0)
            {
                go_next.SetActive(true);
                lbl_next.Text = Localization.Get(m_type == MPType.Host ? "Host" : "Go");
                MPComponent_Main.Set(btn_next, "mp_confirm_btn", Tutorial_Start);
            }
            else
            {
                go_char_energy.SetActive(true);
                MPComponent_Main.Set(btn_char_energy_refill, "mp_confirm_btn", () => Battles.Skin_RefillEnergy(cID));
            }
        }
        else
        {
            go_char_unlock.SetActive(true);
            MPComponent_Main.Set(btn_char_unlock, "mp_confirm_btn", () => Battles.Skin_UnlockChar(cID));
            var price = PriceController.Instance.GetCharUnlockPrice(cID);
            MenuWords.ShowPrice(price, unlock_price);
            go_char_unlock_sale.SetActive(price.b_discount);
            sale_char_unlock = null;
            if (price.b_discount)
            {
                lbl_char_unlock_sale.Text = MenuWords.Discount(price.f_discount_off_percent);
                sale_char_unlock = PriceController.Instance.GetSaleData(SaleData.UnlockID(cID));
            }
        }
        if (!focusBuilt)
        {
            focusBuilt = true;
            var n = m_btns.Count;
            Keys.Add(KeyboardMatrix.Both(), btn_back, btn_char_unlock, btn_char_energy_refill, btn_next);
            // Each fixed key leads up to the last skin's select button at 4 * n - 4. With three
            // skins, 12 - 4, 13 - 5, 14 - 6 and 15 - 7 are all 8.
            Keys[4 * n].SetUp(-4);
            Keys[4 * n + 1].SetPriority(1).SetUp(-5);
            Keys[4 * n + 2].SetPriority(1).SetUp(-6);
            Keys[4 * n + 3].SetPriority(1).SetUp(-7);
        }
        MPComponent_Main.Set(btn_back, "mp_reject_btn", Flow.Back_Simu);
        MPComponent_Main.Set(btn_tut, "mp_confirm_btn", Tutorial_Click);
    }
}
