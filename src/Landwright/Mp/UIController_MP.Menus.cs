/*
 * Steers the battle menus: login, main screen, character choice, skin choice, skill video and
 * error popups. Main_Init reaches the main screen directly or through a login, then Main_Next
 * leads to the characters and Char_SkinSelect to the skins. The steps share the last selected
 * character, skin and match type: each step settles these first, hands them to the next screen's
 * Init and only then pushes the view.
 */
using System.Globalization;

namespace Landwright.Mp;

public sealed partial class UIController_MP
{
    const int NameLimit = 24;
    const string CharKey = "s_lastSelectedChar";
    const string SkinKey = "s_lastSelectedCharSkin";
    const string CharTutorialKey = "tut_mp_char_done";
    const string DefaultChar = "c1";

    static UIController Flow => UIController.Instance;

    static PlayerData Player => PlayerData.Instance;

    ClientServerController m_cs => ClientServerController.Instance;

    /// <summary>Opens the battle menus from the title, through a login when the server does not know the player yet.</summary>
    public void Main_Init()
    {
        AnalyticsController.LogEvent("game_mp_mode");
        Flow.RemoveAllViews();
        Flow.ViewToStart(false);
        if (m_cs.b_isLoggedIn)
        {
            _Main_Init_LoggedIn();
            return;
        }
        // Goes up before the call, because both callbacks take it down again: _Main_Init_Success
        // on the way to the main screen, Popup_Error before its popup.
        Flow.Push(UIView.Logging_In, hidePrevious: true);
        m_cs.Login(_Main_Init_Success, Popup_Error);
    }

    public void Main_Init_FinishedLoading() => _Main_Init_LoggedIn();

    public void _Main_Init_LoggedIn()
    {
        TakeChoiceFromRecord();
        comp_main.b_public = true;
        Flow.Push(UIView.MP_Main, hidePrevious: true);
    }

    public void _Main_Init_Success()
    {
        Flow.RemoveAllViews(UIView.Logging_In);
        TakeChoiceFromRecord();
        comp_main.b_public = true;
        PushTogether(UIView.MP_Main);
    }

    public void Main_ChangeName(string s, bool popup)
    {
        // A refused name changes nothing; with popup false the refusal is silent.
        if (!Utils.NameValidation(s, NameLimit))
        {
            if (popup)
                OnePopup("invalid_name");
            return;
        }
        AnalyticsController.LogEvent("mp_clicked_change_name");
        Player.s_name = s;
        PlayerData.SaveAndWrite();
        m_cs.SetName(s, null, null);
    }

    public void Main_Next(MPType type)
    {
        // The id is empty when the player record held none. Character and skin are then replaced
        // as a pair, since a skin belongs to one character.
        if (string.IsNullOrEmpty(s_lastSelectedChar) || GameUtils.IsCharLocked(s_lastSelectedChar))
        {
            ChooseChar(DefaultChar);
            ChooseSkin(GameUtils.DefaultSkin(DefaultChar));
        }
        lastSelectedMPType = type;
        // Until the character screen has been explained once, it opens on the character that the explanation uses.
        if (!Prefs.Has(CharTutorialKey))
            s_lastSelectedChar = DefaultChar;
        comp_char.Init(s_lastSelectedChar);
        PushTogether(UIView.MP_Char);
    }

    /// <summary>
    /// Makes no lock check and leaves the skin alone; Char_SkinSelect tests the skin against the
    /// new character.
    /// </summary>
    public void Char_SelectChar(string cID) => ChooseChar(cID);

    public void Char_SkinSelect()
    {
        // A locked character gets its default skin, whatever skin was chosen before.
        if (GameUtils.IsCharLocked(s_lastSelectedChar) || Player.IsCharSkinLocked(s_lastSelectedChar, s_lastSelectedCharSkin))
            ChooseSkin(GameUtils.DefaultSkin(s_lastSelectedChar));
        comp_skin.Init(lastSelectedMPType, s_lastSelectedChar, s_lastSelectedCharSkin);
        PushTogether(UIView.MP_Skin);
    }

    public void Skin_SelectSkin(string sID)
    {
        // A locked skin is ignored, so the earlier choice stays selected and stored.
        if (!Player.IsCharSkinLocked(s_lastSelectedChar, sID))
            ChooseSkin(sID);
    }

    public void Char_SkillPreview(string ytID)
    {
        // The flag is also false while a connection test runs, so the popup can appear then too.
        if (!ConnectionTester.Instance.b_hasConnection)
        {
            OnePopup("no_internet");
            return;
        }
        comp_web?.InitVideo(ytID);
        Flow.Push(UIView.Webview);
    }

    public void Char_SkillPreview_Close() => Flow.RemoveAllViews(UIView.Webview);

    public void Popup_Error(int code, string message)
    {
        // Either waiting view may be up when a call fails, so both are removed before the popup.
        Flow.RemoveAllViews(UIView.Connecting);
        Flow.RemoveAllViews(UIView.Logging_In);
        Flow.NewPopup(ServerError(code, message));
    }

    public void Popup_Error_Action(int code, string message, Action ok)
    {
        Flow.RemoveAllViews(UIView.Connecting);
        Flow.RemoveAllViews(UIView.Logging_In);
        Flow.NewPopup(ServerError(code, message), ok);
    }

    static string ServerError(int code, string message) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Get("server_error"), code, message);

    /// <summary>
    /// Null becomes "", which Main_Next reads as no choice. Only the fields are set; Prefs is not
    /// written.
    /// </summary>
    void TakeChoiceFromRecord() => (s_lastSelectedChar, s_lastSelectedCharSkin) = (Player.s_cID ?? "", Player.s_csID ?? "");

    void ChooseChar(string cID)
    {
        s_lastSelectedChar = cID;
        Prefs.SetString(CharKey, cID);
    }

    void ChooseSkin(string sID)
    {
        s_lastSelectedCharSkin = sID;
        Prefs.SetString(SkinKey, sID);
    }

    /// <summary>Shows a view, hiding the one below in the same movement.</summary>
    static void PushTogether(UIView view)
    {
        // Must come before the push, as it applies to the next update only.
        Flow.viewController.SetSimultaneousTweeningForNextUpdate();
        Flow.Push(view, hidePrevious: true);
    }

    static void RemoveTogether(UIView view)
    {
        Flow.viewController.SetSimultaneousTweeningForNextUpdate();
        Flow.RemoveAllViews(view);
    }

    static void OnePopup(string key) => Flow.NewPopup(Localization.Get(key));
}
