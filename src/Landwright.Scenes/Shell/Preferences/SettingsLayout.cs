/*
 * Builds the settings dialog: a card of switches, a card of choices, the offer to remove ads, and
 * a last row of buttons above the version. Line lays out each setting as icon, words and control,
 * and Choice makes the buttons that show a current value. The controls get no state here; the
 * SettingsComponent receives them along with the faces and labels it needs to show one.
 */
namespace Landwright.Scenes;

static class SettingsLayout
{
    const float Width = 480;
    const float ButtonWidth = 190;
    const float ButtonHeight = 54;

    public static SettingsComponent Build()
    {
        var (music, sound, notifications, signIn) = (Kit.Switch(), Kit.Switch(), Kit.Switch(), Kit.Switch());
        // With the padding of 7 on each side that it gets below, the slider takes 176 + 14 = 190,
        // the same width as the buttons under it.
        var sensitivity = Kit.Slider(ButtonWidth - 14);
        var (language, quality) = (Choice(Tone.Neutral), Choice(Tone.Neutral));
        // The button and the tick are stacked in one place, so only one of them should be visible
        // at a time.
        var (removeAds, bought) = (Choice(Tone.Go), Kit.Icon(Icons.Tick, 48));
        var adOffer = Kit.Card(Surface.VioletCard, Line(Icons.NoAds, "settings_remove_ads", Stack(removeAds, bought))).Padded(14, 10);
        var restore = Kit.Button("settings_restore", Tone.Special, 232, 62);
        var about = Kit.Button("about_title", Tone.Neutral, 232, 62, Icons.Info);
        var version = Kit.Caption();
        // The version text is itself the reset button, and the padding makes it easier to hit.
        var reset = Kit.Pressable(Stack(version).Padded(20, 2));
        var close = Kit.CloseButton();

        return Kit.Dialog("settings_title",
                Kit.Card(
                    Line(Icons.Music, "settings_music", music),
                    Line(Icons.Sound, "settings_sound", sound),
                    Line(Icons.Bell, "settings_notifications", notifications),
                    Line(Icons.Leaderboard, "settings_scores_signin", signIn)),
                Kit.Card(
                    Line(Icons.Finger, "settings_sensitivity", Stack(sensitivity).Padded(7, 0)),
                    Line(Icons.Language, "settings_language", language),
                    Line(Icons.Star, "settings_quality", quality)),
                adOffer,
                Column(Row(restore, about), reset).Spaced(10))
            .ClosedBy(close)
            .ShownBy(new SettingsComponent
            {
                btn_bgm = music,
                spr_bgm = music.Face,
                btn_sfx = sound,
                spr_sfx = sound.Face,
                btn_notif = notifications,
                spr_notif = notifications.Face,
                btn_gpgs = signIn,
                spr_gpgs = signIn.Face,
                sld_sen = sensitivity,
                btn_lang = language,
                lbl_lang = language.Label,
                btn_quality = quality,
                lbl_quality = quality.Label,
                go_removeads = adOffer,
                btn_removeads = removeAds,
                lbl_removeads = removeAds.Label,
                go_removeads_bought = bought,
                btn_restore = restore,
                btn_about = about,
                btn_reset = reset,
                lbl_ver = version,
                btn_close = close,
            });
    }

    static Button Choice(Tone tone) => Kit.Button("", tone, ButtonWidth, ButtonHeight);

    /// <summary>
    /// The spring pushes the control to the right end. Of the 452 available, icon, words, three
    /// gaps and a button take 48 + 186 + 24 + 190 = 448, so a control can be only 4 wider before
    /// the line is too full.
    /// </summary>
    static Box Line(string icon, string key, Node control) =>
        Row(Kit.Icon(icon, 48), Kit.Text(key, Size.Body).Within(186), Spring(), control).Spaced(8).Sized(Width - 28, 58);
}
