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
        var emblem = Stack(Kit.Shape(Shapes.Disc, Color.White, 112), Kit.Icon("US_building_3", 150).At(0, 14));

        return Kit.Popup(Space(0, 8), Stack(message).Padded(0, 14), ok, choice)
            .Crowned(emblem)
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
