namespace Landwright.Shell;

// Showing gems and hearts that the player already has, and flying them to their counters.
public sealed partial class UIController
{
    public void NewGemPopup(int _gem, string _msg, string _ok, Action? _callback)
    {
        comp_popup_gem.InitSingle(_msg, _gem, _ok, _callback);
        ShowCurrencyPopup();
    }

    public void Tarv_AcquireHeartsPopup(int _hearts, string _msg, string _ok, Action? _callback)
    {
        comp_popup_gem.InitAcquireHeart(_msg, _hearts, _ok, _callback);
        ShowCurrencyPopup();
    }

    /// <summary>Keeps the gem counter as it is until a trail arrives. Only for a flow that is sure to fly one.</summary>
    public void HaltGemUpdate() => comp_game.f_nonGemAutoUpdateInterval = float.MaxValue;

    void ShowGainedGems(int gems, Action? then = null)
    {
        HaltGemUpdate();
        NewGemPopup(gems, Localization.Get("got_gems"), Localization.Get("confirm"), () =>
        {
            RemoveAllViews(UIView.Popup_Gem);
            DOGemTrail(comp_popup_gem.btn_ok.Node.Position);
            then?.Invoke();
        });
    }

    void ShowGainedHearts(int hearts) =>
        Tarv_AcquireHeartsPopup(hearts, Localization.Get("got_gems"), Localization.Get("confirm"), () =>
        {
            RemoveAllViews(UIView.Popup_Gem);
            DOHeartTrail(comp_popup_gem.btn_ok);
        });

    // A popup that has led to its own reward only changes its face.
    void ShowCurrencyPopup()
    {
        if (currentViewEnum != UIView.Popup_Gem)
            PushOverPopups(UIView.Popup_Gem);
    }
}
