namespace Landwright.Scenes;

static class PopupLayout
{
    public static PopupComponent Build()
    {
        var message = Kit.Body().With(label => label.FontSize = 30);
        var ok = Kit.Button();
        var no = Kit.Button(tone: Tone.Neutral, width: Size.Half);
        var yes = Kit.Button(width: Size.Half);
        var watch = Kit.WatchButton(width: Size.Half);
        var choice = Row(no, yes, watch);

        // It says all sorts of things, so it shows the game's name rather than the picture of any one button.
        return Kit.Popup(Kit.Showcase(Kit.Picture(Icons.Logo, 300, 122), 130), Stack(message).Padded(0, 10), ok, choice)
            .ShownBy(new PopupComponent
            {
                lbl_msg = message,
                lbl_yes = yes.Label,
                lbl_no = no.Label,
                lbl_ok = ok.Label,
                go_single = ok,
                go_double = choice,
                btn_yes = yes,
                btn_ad = watch,
                btn_no = no,
                btn_ok = ok,
            });
    }
}
