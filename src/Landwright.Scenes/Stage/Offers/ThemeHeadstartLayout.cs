/*
 * Builds the theme offer, with a trial window and a sale window in one dialog. The trial comes
 * from HeadstartLayout.Offer; the sale sets the tried theme beside all themes. The component gets
 * each window, card, button and price label separately, so it can switch between them.
 */
namespace Landwright.Scenes;

static class ThemeHeadstartLayout
{
    public static HeadstartComponent_Theme Build()
    {
        // Each window has its own picture of the theme, so a change of theme must set both.
        var (triedCard, invitation) = (Kit.Picture("card_US", 400, 308), Kit.Body());
        var trial = HeadstartLayout.Offer(triedCard, invitation, out var watch, out var skip);

        var (soldCard, name, close) = (Kit.Picture("card_US", 400, 308), Kit.Text(size: Size.Body).Within(190), Kit.CloseButton());
        var (one, all) = (Kit.Button(width: 190), Kit.Button(tone: Tone.Special, width: 190));
        var oneCard = Kit.Card(name, one).Sized(Size.Half);
        var allCard = Kit.Card(Surface.VioletCard, Kit.Text("all_themes", Size.Body).Within(190), all).Sized(Size.Half);
        var sale = Kit.Window(Kit.Title("trial_over"), [soldCard, Kit.Body("trial_theme_keep"), Row(oneCard, allCard)]);
        sale.ClosedBy(close);
        var confetti = Kit.Confetti(whenShown: false).At(0, 250);

        // The cards as well as their buttons are handed over, so a whole offer can be hidden. The
        // two delegates cast what they are given to Button, so they must be passed one of these
        // buttons; setGreyed only ever greys, it cannot undo it.
        return Kit.Dimmed(trial, sale).With(confetti).ShownBy(new HeadstartComponent_Theme
        {
            goTryThemePanel = trial,
            uitTryTheme = triedCard,
            lbl_try = invitation,
            btnBack = skip,
            btnPlayAds = watch,
            goBuyThemePanel = sale,
            uitBuyTheme = soldCard,
            uilThemeName = name,
            goBuyTheme = oneCard,
            goBuyAllTheme = allCard,
            btnBuyTheme = one,
            btnBuyAllTheme = all,
            uilThemePrice = one.Label,
            uilAllThemPrice = all.Label,
            btnClose = close,
            ps_bought = confetti,
            setAvailable = (button, available) => ((Button)button).Available = available,
            setGreyed = button => ((Button)button).Greyed = true,
        });
    }
}
