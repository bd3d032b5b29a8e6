/*
 * Builds the offers of double gems and of a building, both from the shared Offer window, which
 * BoardTrialLayout and ThemeHeadstartLayout use as well.
 */
namespace Landwright.Scenes;

/// <summary>The offers before a game, which all ask for an advertisement in the same way.</summary>
static class HeadstartLayout
{
    public static HeadstartComponent_DC DoubleGems()
    {
        var message = Kit.Body();
        // Arguments are evaluated before ShownBy, so both buttons are already set when the
        // component takes them.
        return Kit.Dimmed(Offer(Kit.Showcase(Kit.Icon(Icons.DoubleGem, 180), 220), message, out var watch, out var skip))
            .ShownBy(new HeadstartComponent_DC { lbl_msg = message, btn_ok = watch, btn_cancel = skip });
    }

    public static HeadstartComponent_Upgrade Building()
    {
        var (picture, message) = (GalleryLayout.Building(1.25f), Kit.Body());
        return Kit.Dimmed(Offer(GalleryLayout.Exhibit(picture), message, out var watch, out var skip))
            .ShownBy(new HeadstartComponent_Upgrade { picture = picture, lbl_desc = message, btn_ok = watch, btn_cancel = skip });
    }

    /// <summary>
    /// Hands the two buttons back through out parameters, because each caller wires them to a
    /// component of its own.
    /// </summary>
    public static Window Offer(Node picture, Label message, out Button watch, out Button skip)
    {
        (watch, skip) = (Kit.WatchButton().With(button => button.Tone = Tone.Go), Kit.Link());
        return Kit.Window(Kit.Title("headstart_title"), [picture, message, watch, skip]);
    }
}
