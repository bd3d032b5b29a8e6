/*
 * Builds one of two milestone popups from a shared set of labels and buttons. ForBuilding and
 * ForScore each choose a picture, let Dialog lay it out with the shared parts, and bind those
 * parts to their own component type.
 */
namespace Landwright.Scenes;

/// <summary>The popups for a milestone: a building or a trophy, the gems that it pays, and the offer to multiply them.</summary>
sealed class MilestoneLayout
{
    /// <summary>
    /// These parts belong to the instance and go into whichever dialog is built. Use a new instance
    /// for each popup, as a second call would put the same nodes into another dialog.
    /// </summary>
    readonly Label title = Kit.Title();
    readonly Label description = Kit.Body();
    readonly Label gems = Kit.Number();
    readonly Button ok = Kit.Button(Texts.Ok, width: Size.Half);
    readonly Button watch = Kit.WatchButton("", Size.Half);

    public TarvAchiComponent ForBuilding()
    {
        var building = Kit.Picture("", 208, 333).At(0, 26);
        return Dialog(building).ShownBy(new TarvAchiComponent
        {
            lbl_title = title,
            lbl_des = description,
            lbl_reward = gems,
            lbl_adReward = watch.Label,
            spr_picture = building,
            btn_ok = ok,
            btn_ad = new(watch, watch.Face),
        });
    }

    public TarvAchiScoreComponent ForScore()
    {
        var trophy = Kit.Icon(Icons.Trophy, 170);
        return Dialog(trophy).ShownBy(new TarvAchiScoreComponent
        {
            lbl_title = title,
            lbl_des = description,
            lbl_reward = gems,
            lbl_adReward = watch.Label,
            spr_picture = trophy,
            btn_ok = ok,
            btn_ad = new(watch, watch.Face),
        });
    }

    /// <summary>
    /// The common layout of both popups; a change here shows in both. Only the picture differs
    /// between them.
    /// </summary>
    DialogLayout Dialog(Sprite picture) => Kit.Dialog(title,
            Kit.Showcase(picture, 210),
            description,
            Kit.Card(Surface.VioletCard, Kit.Amount(Icons.Gem, gems)).Sized(Size.Full),
            Row(ok, watch))
        .Celebrating();
}
