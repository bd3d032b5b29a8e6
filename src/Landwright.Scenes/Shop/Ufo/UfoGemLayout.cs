/*
 * Builds one gem dialog in two guises, the saucer's gift and the daily reward, which differ in
 * picture, view, name and the wording of one button. Both hold a lone ok button and a row with a
 * plain and a watch button, and the component receives each set to switch between.
 */
namespace Landwright.Scenes;

static class UfoGemLayout
{
    public static UFOGemComponent Build() => Build(UIView.UFO_Gem, Kit.Picture("ufo_beaming", 220, 220), nameof(UFOGemComponent));

    public static UFOGemComponent BuildDailyReward() => Build(UIView.Daily_Reward, Kit.Icon(Icons.Gems3, 190), nameof(UIView.Daily_Reward));

    /// <summary>
    /// Both guises use the same component type, so the view and the name passed to ShownBy are what
    /// tell them apart.
    /// </summary>
    static UFOGemComponent Build(UIView view, Node picture, string name)
    {
        var title = Kit.Title();
        var gems = Kit.Number(Size.Hero);
        var ok = Kit.Button();
        // The button without an advertisement reads Claim for the daily reward and Decline for the
        // saucer.
        var plain = Kit.Button(view == UIView.Daily_Reward ? Texts.Claim : Texts.Decline, Tone.Neutral, Size.Half);
        var watch = Kit.WatchButton(width: Size.Half);
        var choice = Row(plain, watch);

        return Kit.Dialog(title, Kit.Showcase(picture, 220), Kit.Card(Surface.VioletCard, Kit.Amount(Icons.Gem, gems)).Sized(Size.Full), ok, choice)
            .Celebrating()
            .ShownBy(new UFOGemComponent
            {
                View = view,
                lbl_title = title,
                lbl_coins = gems,
                twn_lbl = Motion.Count(gems, GameComponent.NumberFormat).Tween<TweenLabel>(),
                go_single = ok,
                go_double = choice,
                btn_noAD = plain,
                btn_AD = watch,
                btn_ok = ok,
                lbl_ok = ok.Label,
            }, name);
    }
}
