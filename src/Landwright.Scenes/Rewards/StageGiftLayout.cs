/*
 * Builds the dialog for a stage's gift, with a box that opens, a shelf of three prizes, and the
 * ways back or on to the next stage. Prize bundles a picture, its amount and its trail kind, and
 * TarvGiftComponent receives those bundles with the rest.
 */
namespace Landwright.Scenes;

static class StageGiftLayout
{
    public static TarvGiftComponent Build()
    {
        var (plain, golden) = (Kit.Icon(Icons.Gift, 220), Kit.Icon(Icons.Gift, 250).Pinned(Kit.Icon(Icons.Crown, 90), Pivots.Top, y: -14));
        // The plain and the golden gift share one group, so the opening motions work for whichever
        // is shown.
        var (box, sparkles) = (Group(plain, golden), Kit.Sparkles(150));
        // The order must match diamond, ticket and heart below, which are taken by index.
        GiftPrize[] prizes = [Prize(Icons.Gem, TrailKind.Gem), Prize(Icons.Ticket, TrailKind.Ticket), Prize(Icons.Heart, TrailKind.Heart)];
        var (back, next) = (Kit.Button(Texts.Back, width: 344, icon: Icons.Home), Kit.Button("stage_next", width: 344));
        var allDone = Kit.Body("stage_all_done", 3);
        var shelf = Kit.Card(Surface.VioletCard, Row(prizes.Select(prize => prize.Root))).Sized(Size.Full, 180);

        // Opening runs on one clock: the box wiggles from 0.2 seconds, is squashed at 0.6, and
        // bursts into sparkles at 0.7, when the prizes begin to pop in, 0.15 apart.
        return Kit.Dialog("stage_gift",
                Kit.Showcase(box, 250).Pinned(sparkles, Pivots.Centre),
                shelf,
                allDone,
                back,
                next)
            .Celebrating()
            .Animated("openGift",
                Motion.Wiggle(box).After(0.2f),
                Motion.Squash(box).After(0.6f),
                Motion.Emit(sparkles).After(0.7f),
                Motion.Stagger(prizes.Select(prize => prize.Root), 0.15f, prize => Motion.PopIn(prize, 0).After(0.7f)))
            .ShownBy(new TarvGiftComponent
            {
                go_Gift = plain,
                go_Gift_Reward = golden,
                diamond = prizes[0],
                ticket = prizes[1],
                heart = prizes[2],
                btn_gift_back = back,
                btn_nextstage = next,
                go_morestage = allDone,
            });
    }

    /// <summary>
    /// The picture and the amount are also kept apart from the finished reward, so each can be
    /// changed after layout.
    /// </summary>
    static GiftPrize Prize(string icon, TrailKind trail)
    {
        var (picture, amount) = (Kit.Icon(icon, 90), Kit.Number());
        return new(Kit.Reward(picture, amount, 104), picture, amount, trail);
    }
}
