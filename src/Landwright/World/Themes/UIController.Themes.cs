namespace Landwright.Shell;

public sealed partial class UIController
{
    static ThemeController Themes => ThemeController.Instance;

    public void Title_Theme()
    {
        // On the theme being played, whose button says it is in use, rather than on the first card, whose Play would
        // switch away from it.
        comp_theme.Init(Themes.GetTheme());
        comp_game.ForcePopReward();
        Push(UIView.Theme, hidePrevious: true);
    }

    public void Title_Theme_Sale()
    {
        comp_theme.Init(GameSettings.themes.LastOrDefault(PriceController.Instance.IsThemeOnSale_IAP, "US"));
        Push(UIView.Theme, hidePrevious: true);
    }

    public void SelectDefaultFreeTheme()
    {
        comp_theme.InitAsFree();
        Push(UIView.Theme, hidePrevious: true);
    }

    /// <summary>Plays on a theme, asking first if that would cost a game in progress. A pure switch only reloads the scene.</summary>
    public void Theme_Change(string t, bool switchMapPure)
    {
        var isSelected = t == Themes.s_theme;
        var isLoaded = isSelected && t == GameController.sceneTheme;
        var hasGame = Game.gc_save.b_hasSave || Game.IsPlaying;
        if (!switchMapPure && !isSelected && hasGame)
            resetProgressWarning(() => Themes.ConfirmSwitchMap(t, switchMapPure: false), theme: true);
        else if (switchMapPure || !isLoaded || !hasGame)
            Themes.ConfirmSwitchMap(t, switchMapPure);
        else if (Game.IsPlaying)
            Back();
        else
            OfferSavedGame();
    }

    /// <summary>Reloads the selected theme's scene if a stage has left another one loaded; false when there is no need.</summary>
    public bool SwitchMap(Action? delegateFinish, bool switchMapPure)
    {
        if (!Themes.CompareWorlTheme())
            return false;
        Themes.s_themeLevelMode = "";
        if (switchMapPure)
            ThemeController.OnFinishChangedThemePure = delegateFinish;
        Theme_Change(Themes.s_theme, switchMapPure);
        return true;
    }

    public void Theme_ChangeWithLevelMode(string t, bool loadingView)
    {
        RemoveAllViews(UIView.Popup);
        RemoveAllViews(UIView.Theme);
        RemoveAllViews(UIView.Start);
        if (loadingView)
            Push(UIView.Theme_Loading_Game);
        Themes.ChangeThemeAfterWithLevelMode(t, autoStart: true);
    }

    void OfferSavedGame() => NewPopup2(
        Localization.Get("classic_mode"), Localization.Get("continue") + "?", Localization.Get("confirm"), comp_start.ContinueGame, true);
}
