namespace Landwright.Scenes;

/// <summary>A skin offered before a match, for advertisements or a store price.</summary>
static class SkinOfferLayout
{
    public static MPComponent_Popup Build()
    {
        var title = Kit.Title();
        var left = Kit.Number(Size.Title);
        var price = Kit.Text(size: Size.Heading);
        var watch = Kit.WatchButton(width: Size.Half);
        var buy = Kit.Button(Texts.Buy, width: Size.Half);
        var no = Kit.Button(Texts.NoThanks, Tone.Neutral, Size.Half);
        var ads = Column(Kit.Amount(Icons.Video, left), watch).Spaced(12);
        var store = Column(price, buy).Spaced(12);
        // The no button sits beside whichever offer is shown, level with its button.
        var popup = Kit.Dialog(title, Kit.Body("mp_skin_offer", lines: 2), Row(no, Stack(ads, store)).Aligned(Pivots.Bottom));
        return popup.ShownBy(new MPComponent_Popup
        {
            lbl_title = title,
            lbl_price = price,
            lbl_sad = left,
            go_skin = store,
            go_sad = ads,
            btn_ad = watch,
            btn_skin = buy,
            btn_no = no,
        });
    }
}
