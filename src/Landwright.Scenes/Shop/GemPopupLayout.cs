/*
 * Builds one popup that serves several messages about gems, hearts or tickets. It holds two sets
 * of buttons, a lone ok and a row of no, yes and watch, and PopupGemComponent gets both sets as
 * well as their separate buttons.
 */
namespace Landwright.Scenes;

static class GemPopupLayout
{
    public static PopupGemComponent Build()
    {
        var message = Kit.Body(lines: 3).With(label => label.FontSize = 30);
        // The three pictures are stacked in one place below, so showing one means hiding the other
        // two.
        var (gems, heart, ticket) = (Kit.Icon(Icons.Gems2, 170), Kit.Icon(Icons.Heart, 140), Kit.Icon(Icons.Ticket, 150));
        var amount = Kit.Number(Size.Hero).Within(380);
        var ok = Kit.Button();
        var no = Kit.Button(tone: Tone.Stop, width: Size.Half);
        var yes = Kit.Button(width: Size.Half);
        var watch = Kit.WatchButton(width: Size.Half);
        var choice = Row(no, yes, watch);
        var prize = Kit.Card(Surface.VioletCard, Kit.Showcase(Stack(gems, heart, ticket), 170), amount).Sized(Size.Full);
        // Labels, buttons and their containers are passed separately, so a whole set can be
        // switched without touching its buttons.
        return Kit.Popup(message, prize, ok, choice).ShownBy(new PopupGemComponent
        {
            lbl_msg = message,
            lbl_gem = amount,
            spr_gem = gems,
            spr_heart = heart,
            spr_ticket = ticket,
            lbl_yes = yes.Label,
            lbl_no = no.Label,
            lbl_ok = ok.Label,
            go_single = ok,
            go_double = choice,
            btn_yes = yes,
            btn_AD = watch,
            btn_no = no,
            btn_ok = ok,
            spr_ad = watch.Face,
            col_ad = watch.Hit,
        });
    }
}
