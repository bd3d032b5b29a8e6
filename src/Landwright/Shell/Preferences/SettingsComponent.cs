/*
 * Shows the player's settings and applies each change at once. OnCreate binds the buttons, most of
 * them through BindSetting, which runs the change and then redraws with UpdateState. OnBeginShow
 * brings the whole screen up to date and restarts the reset count, while WhileShown handles the
 * keys and the restore button. A purchase of the advertisement removal refreshes its buttons
 * through an event, heard between addListeners and removeListeners.
 */
namespace Landwright.Shell;

/// <summary>The settings. Every choice is stored as it is made.</summary>
public sealed class SettingsComponent() : ViewComponent(UIView.Settings)
{
    const string RemoveAds = "remove_ads";
    const int PressesToReset = 5;

    // The centimetres that make a swipe, at the slider's two ends.
    const float LongestSwipe = 0.5f;
    const float ShortestSwipe = 0.1f;

    public required GenericMenuViewBtn btn_bgm;
    public required Sprite spr_bgm;
    public required GenericMenuViewBtn btn_sfx;
    public required Sprite spr_sfx;
    public required GenericMenuViewBtn btn_notif;
    public required Sprite spr_notif;
    public required GenericMenuViewBtn btn_gpgs;
    public required Sprite spr_gpgs;
    public required Slider sld_sen;
    public required GenericMenuViewBtn btn_quality;
    public required Label lbl_quality;
    public required GenericMenuViewBtn btn_lang;
    public required Label lbl_lang;
    public required GenericMenuViewBtn btn_restore;
    public required Node go_removeads;
    public required GenericMenuViewBtn btn_removeads;
    public required Label lbl_removeads;
    public required Node go_removeads_bought;
    public required GenericMenuViewBtn btn_about;
    public required GenericMenuViewBtn btn_reset;
    public required GenericMenuViewBtn btn_close;
    public required Label lbl_ver;

    /// <summary>
    /// Updated from WhileShown. The inherited Keys is left empty here, so the base class does not
    /// take Enter for it as well.
    /// </summary>
    readonly KeyboardFocus focus = new() { Gamma = 1.05f };
    int i_reset_count;
    /// <summary>
    /// The frame of the last quality change, or -1 before the first.
    /// </summary>
    int frame_quality = -1;

    static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Turns the stored centimetres back into a slider position, undoing the Lerp in
    /// StoreSensitivity: 0.5 gives 0, 0.3 gives 0.5 and 0.1 gives 1.
    /// </summary>
    float StoredSensitivity => Maths.InverseLerp(LongestSwipe, ShortestSwipe, Player.f_sen);

    /// <summary>
    /// Gives null for a language without a sprite here, so callers must handle that.
    /// </summary>
    public static string? GetLangSprName(string _lang) => _lang switch
    {
        LocalizationController.ENGLISH => "language_eng",
        LocalizationController.CHINESE_TRAD => "language_hk",
        LocalizationController.CHINESE_SIM => "language_ch",
        LocalizationController.KOREAN => "language_kr",
        LocalizationController.JAPANESE => "language_jpn",
        LocalizationController.THAI => "language_thai",
        LocalizationController.PORTUGUESE => "language_brz",
        LocalizationController.RUSSIAN => "language_ru",
        LocalizationController.INDONESIAN => "language_ind",
        _ => null,
    };

    /// <summary>
    /// Reads everything afresh from where it is stored, so it can be called after any change, in
    /// any order.
    /// </summary>
    public void UpdateState()
    {
        ShowSwitch(spr_bgm, AudioController.IsMusicOn);
        ShowSwitch(spr_sfx, AudioController.IsSoundOn);
        ShowSwitch(spr_notif, Player.b_notif);
        ShowSwitch(spr_gpgs, SocialController.Instance.b_authenicated);
        sld_sen.Value = StoredSensitivity;
        lbl_quality.Text = Localization.Get(Player.b_quality ? "high" : "normal");
        lbl_lang.Text = Utils.LangToLabel(Localization.Language);
    }

    public void refreshRemoveAdsState(bool remove_ads)
    {
        // The whole block stays hidden until the shop is initialised; within it, either the button
        // or the bought mark shows.
        go_removeads.SetActive(IAPController.Instance.b_inited);
        btn_removeads.Node.SetActive(!remove_ads);
        go_removeads_bought.SetActive(remove_ads);
        // When the shop does not know the product, the label keeps the text it had.
        if (!remove_ads && IAPController.Instance.hasStoreKitProductByID(RemoveAds))
            lbl_removeads.Text = IAPController.Instance.getStoreKitProductByID(RemoveAds)!.PriceText;
    }

    /// <summary>On the fifth call in one showing, forgets the gallery and the game in progress.</summary>
    public void Reset()
    {
        // Calls one to four raise the count to 1 to 4 and stop here; the fifth makes it 5 and goes
        // on.
        if (++i_reset_count < PressesToReset)
            return;
        i_reset_count = 0;
        PlayerDataController.Instance.ResetGallery();
        GameController.Instance.Reset(true);
        GameController.Instance.gc_save.ResetProgress();
        // The tester may not exist even in multiplayer, hence the null check.
        if (GameController.Instance.IsMultiplayer)
            RTMXConnectionTester.Instance?.RTMX_Disconnect();
        // The old views are cleared before the start view is entered, so none is left beneath it.
        Flow.RemoveAllViews();
        Flow.ViewToStart(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BindSetting(btn_bgm, ToggleMusic);
        BindSetting(btn_sfx, AudioController.ToggleSFX);
        BindSetting(btn_notif, ToggleNotifications);
        BindSetting(btn_gpgs, ToggleSignIn);
        BindSetting(btn_quality, ToggleQuality);
        btn_lang.SetCallback(() => Flow.Push(UIView.Settings_Language, hidePrevious: true));
        btn_restore.SetCallback(() => Flow.Settings_Restore());
        btn_removeads.SetCallback(() => Flow.Settings_RemoveAds());
        btn_about.SetCallback(() => Flow.Settings_About());
        btn_reset.SetCallback(Reset);
        btn_close.SetCallback(OnBackKey);
        sld_sen.Changed += StoreSensitivity;
    }

    protected override void addListeners()
    {
        base.addListeners();
        // Must be matched by the removal in removeListeners, or this screen would go on hearing
        // purchases.
        IAPController.OnPurchaseSuccess += _onPurchaseSuccess;
    }

    protected override void removeListeners()
    {
        base.removeListeners();
        IAPController.OnPurchaseSuccess -= _onPurchaseSuccess;
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        focus.Set(KeyboardMatrix.Vertical(),
            btn_bgm, btn_sfx, btn_notif, btn_gpgs, btn_lang, btn_quality, btn_removeads, btn_restore, btn_about, btn_close);
        lbl_ver.Text = "v" + PlatformSettings.currentPlatform.version;
        // Presses from an earlier showing do not count towards a reset.
        i_reset_count = 0;
        UpdateState();
        refreshRemoveAdsState(Player.b_remove_ads);
    }

    protected override void OnBackKey() => Flow.Back();

    protected override void WhileShown()
    {
        // Repeated each frame because the shop may finish initialising while the screen is open.
        btn_restore.Node.SetActive(IAPController.Instance.b_inited);
        focus.Update(TakeEnter());
    }

    static void ShowSwitch(Sprite face, bool on) => face.SpriteName = on ? "toggle_on" : "toggle_off";

    static void ToggleMusic()
    {
        AudioController.ToggleMusic();
        PlayerData.SaveAndWrite();
    }

    static void ToggleNotifications()
    {
        Player.b_notif = !Player.b_notif;
        PlayerData.SaveAndWrite();
    }

    /// <summary>
    /// Delegates joined with + run in order, so UpdateState already sees the changed value.
    /// </summary>
    void BindSetting(GenericMenuViewBtn button, Action change) => button.SetCallback(change + UpdateState);

    void ToggleSignIn()
    {
        if (SocialController.Instance.b_authenicated)
            SocialController.Instance.SignOut();
        else
            SocialController.Instance.SignIn(_ => UpdateState());
    }

    void ToggleQuality()
    {
        // A second call in the same frame is ignored; otherwise two flips would cancel out and
        // leave the quality unchanged.
        if (frame_quality == Clock.FrameCount)
            return;
        frame_quality = Clock.FrameCount;
        Player.b_quality = !Player.b_quality;
        PlayerData.SaveAndWrite();
    }

    void StoreSensitivity()
    {
        // UpdateState sets the slider from the stored value, and a change raised by that has
        // nothing to save.
        if (sld_sen.Value == StoredSensitivity)
            return;
        // Further along the slider means a shorter swipe: at 0.25 the result is 0.5 - 0.4 * 0.25 =
        // 0.4 centimetres.
        Player.f_sen = float.Lerp(LongestSwipe, ShortestSwipe, sld_sen.Value);
        PlayerData.Save();
    }

    void _onPurchaseSuccess(InAppPurchaseInfo _info, bool _restore)
    {
        // Purchases of other products do not alter this screen.
        if (_info.ID != RemoveAds)
            return;
        Log.Info("@qof -SC -_onPurchaseSuccess _info.ID: " + _info.ID);
        // Passes true outright, so the display does not depend on whether the player's own flag
        // has been set yet.
        refreshRemoveAdsState(true);
    }
}
