/*
 * Builds a row for each language and switches to the one chosen. OnBeginShow adds only the rows
 * still missing, then renews the focus, the marks and the layout. Presses and Enter both run the
 * row's callback, which leads to Choose.
 */
namespace Landwright.Shell;

/// <summary>Lists the languages. Choosing one switches to it and closes the list.</summary>
public sealed class SettingsLanguageComponent() : ViewComponent(UIView.Settings_Language)
{
    public required Template<SettingsLanguageBtn> entryTemplate;
    public required Grid grid;
    public required ScrollView list;
    public required GenericMenuViewBtn btn_close;

    /// <summary>
    /// Rows by language code, kept between showings.
    /// </summary>
    readonly Dictionary<string, SettingsLanguageBtn> d_btns = [];
    readonly KeyboardFocus focus = new();

    public void UpdateElements()
    {
        foreach (var (language, entry) in d_btns)
            entry.UpdateElements(language == Localization.Language);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_close.SetCallback(OnBackKey);
        // Scrolls the list along as the focus moves.
        focus.Moved = _ => list.CentreOn(focus.Current!.Node);
    }

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        // On a later showing with the same languages nothing is left to add, so no row appears
        // twice.
        foreach (var language in Localization.Languages.Except(d_btns.Keys).ToList())
            AddEntry(language);
        focus.Set(KeyboardMatrix.Vertical(), d_btns.Values.Select(entry => entry.btn));
        UpdateElements();
        grid.Reposition();
    }

    // Only now is the list active, and so laid out.
    protected override void OnBeginShowStartTweens()
    {
        base.OnBeginShowStartTweens();
        list.ScrollToStart();
    }

    protected override void OnBackKey() => Flow.Back();

    // The language in use takes no presses, yet Enter on it still closes the list.
    protected override void WhileShown()
    {
        // Enter is held back from the focus, because the row's callback is invoked directly below.
        focus.Update(enter: false);
        if (TakeEnter() && menuViewController!.AcceptsClicks)
            focus.Current?.a_callback?.Invoke();
    }

    void AddEntry(string language)
    {
        var entry = d_btns[language] = entryTemplate.Instantiate(grid.Node);
        entry.Init(language, Utils.LangToLabel(language), () => Choose(language));
    }

    /// <summary>
    /// Enter on the current language comes here too; it is set again and the list closes.
    /// </summary>
    void Choose(string language)
    {
        LocalizationController.Instance.SetCurrentLanguage(language, overwriteDefault: true);
        UpdateElements();
        Flow.Back();
    }
}
