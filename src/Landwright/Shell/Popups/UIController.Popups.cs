namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>Asks a question. A button without an action just closes the popup.</summary>
    public void NewPopup(string s, string yes, string no, Action? a_yes, Action? a_no)
    {
        comp_popup.Init(s, yes, no, a_yes, a_no, wait: false);
        PushOverPopups(UIView.Popup);
    }

    /// <summary>Shows a message with one button, which closes the popup unless it is given an action.</summary>
    public void NewPopup(string s, Action? ok = null, Vector2? alignment = null)
    {
        comp_popup.Init(s, Localization.Get("OK"), ok, alignment ?? Pivots.Centre);
        PushOverPopups(UIView.Popup);
    }

    public void NewCannotUsePopup() => NewPopup(Localization.Get("cannot_use"));

    /// <summary>Shows a titled message, which closes itself before it runs the action.</summary>
    public void NewPopup2(string title, string info, string ok, Action? a_ok, bool showcloseBtn)
    {
        Push(UIView.Tarv_Popup_2);
        Global.comp_popup2.Init(title, info, ok, a_ok, null, showcloseBtn);
    }

    public void NewPopup2(string s, string ok, Action? a_yes, bool showcloseBtn) => NewPopup2("", s, ok, a_yes, showcloseBtn);

    public void resetProgressWarning(Action ok, bool theme) => NewPopup(
        Localization.Get(theme ? "resetProgressWarning" : "3.0.5_expandMapWarning"), Localization.Get("yes"), Localization.Get("no"), ok, null);

    public void Quit() => NewAskForQuitPopup();

    public void NewAskForQuitPopup()
    {
        if (Game.m_state == GameState.Playing)
            Game.ForceSave();
        AskToQuit(App.Quit);
    }

    // Staying is the popup's first choice, so Enter stays and a second Back leaves.
    void AskToQuit(Action quit) => NewPopup(Localization.Get("ask_quit_game"), Localization.Get("no"), Localization.Get("yes"), null, quit);

    /// <summary>Closes the top view and goes on.</summary>
    public void PopThen(Action? next)
    {
        RemoveViewOnTop();
        next?.Invoke();
    }
}
