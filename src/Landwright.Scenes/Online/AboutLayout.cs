/*
 * Builds the about dialog: a card with the logo and the running version, then a column of buttons
 * for the legal pages and data choices. Build makes the buttons through Link, then gives each one
 * to both the dialog, which places it, and TarvAboutComponent, which knows it by field.
 */
namespace Landwright.Scenes;

static class AboutLayout
{
    public static TarvAboutComponent Build()
    {
        var terms = Link("legal_terms", Icons.Book);
        var privacy = Link("legal_privacy", Icons.Lock);
        var adChoices = Link("legal_ad_choices", Icons.Video);
        var deleteData = Link("legal_opt_out", Icons.Cross);
        var stopCollecting = Link("about_stop_collecting", Icons.Pause);
        var close = Kit.CloseButton();
        var version = Kit.Caption().Tinted(Palette.Ink).Says($"v{App.Version}");
        var imprint = Kit.Card(Surface.BlueCard, Kit.Picture(Icons.Logo, 380, 150), version);

        return Kit.Dialog("about_title", imprint.Sized(Size.Full), terms, privacy, adChoices, deleteData, stopCollecting)
            .ClosedBy(close)
            .ShownBy(new TarvAboutComponent
            {
                btn_TeamService = terms,
                btn_PrivacyPolicy = privacy,
                btn_ADChoices = adChoices,
                btn_DeleteData = deleteData,
                btn_StopCollecting = stopCollecting,
                btn_close = close,
            });
    }

    /// <summary>
    /// Gives the five buttons one shape, so a change here alters the whole column. The key picks
    /// the text.
    /// </summary>
    static Button Link(string key, string icon) => Kit.Button(key, Tone.Neutral, Size.Full, 72, icon);
}
