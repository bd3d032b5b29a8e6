/*
 * Builds three windows over one dimmed background: the stage is lost, the player is about to
 * leave, or there are no hearts left. They start hidden and belong to one TarvGameOverComponent,
 * which receives each window and its buttons and so can choose which to show.
 */
namespace Landwright.Scenes;

static class StageOverLayout
{
    public static TarvGameOverComponent Build()
    {
        // An array, not a lazy sequence, so that the hearts in the row are the same ones the
        // component gets.
        HeartComponent[] hearts = [.. Enumerable.Range(0, PlayerDataController.MaxHearts).Select(_ => Heart())];
        var extraCount = Kit.Number(Size.Body);
        // For hearts beyond the row's fixed number; hidden until the component needs it.
        var extra = Kit.Badge(extraCount).Hidden();
        var heartRow = Kit.Card(Row(hearts.Select(heart => heart.Node)).Spaced(8)).Sized(Size.Full).Pinned(extra, Pivots.TopRight, -16);
        var (back, replay) = (Kit.IconButton(Icons.Home), Kit.Button(Texts.Retry, width: 344, icon: Icons.Retry));
        // The lost window and the one for no hearts each need their own pair of these buttons,
        // hence the two calls to each method.
        var (buy, watch) = (BuyHearts(), FreeHeart());
        var lost = Kit.Window(Kit.Title("stage_failed"),
            [Kit.Picture("stage_rain", 340, 230), Kit.Body("stage_failed_text", 2), heartRow, buy, watch, Row(back, replay)]);

        var (leave, stay) = (Kit.Button(Texts.Quit, Tone.Stop, Size.Half), Kit.Button(Texts.Continue, width: Size.Half));
        // The broken heart marked -1 shows what leaving costs, so the sign and the rule for losing
        // hearts must agree.
        var cost = Kit.Icon(Icons.BrokenHeart, 170).Pinned(Kit.Title().Says("-1"), Pivots.BottomRight, -10, 36);
        var exit = Kit.Window(Kit.Title("stage_leave"), [Kit.Showcase(cost, 190), Kit.Body("stage_leave_text", 3), Row(leave, stay)]);

        var (close, toAd, toBuy) = (Kit.CloseButton(), FreeHeart(), BuyHearts());
        var waiting = Kit.Icon(Icons.EmptyHeart, 170).Pinned(Kit.Icon(Icons.Clock, 80), Pivots.BottomRight, -16, 40);
        var lack = Kit.Window(Kit.Title("stage_no_hearts"),
                [Kit.Showcase(waiting, 190), Kit.Body("stage_no_hearts_text", 3), toAd, toBuy])
            .ClosedBy(close);

        // The component passes setAvailable the button to change, which is cast to Button, so
        // anything else would throw.
        return Kit.Dimmed(lost.Hidden(), exit.Hidden(), lack.Hidden()).ShownBy(new TarvGameOverComponent
        {
            go_gameover = lost,
            heartsArray = hearts,
            go_extraHearts = extra,
            lbl_extra = extraCount,
            extraHeart = heartRow.Node.Animations().Add("consumeHeart", Motion.Pulse(extra, 1.5f).After(0.7f)),
            btn_back = back,
            btn_replay = replay,
            btn_buy = buy,
            btn_ad = watch,
            go_exitdialog = exit,
            btn_confirm = leave,
            btn_cancel = stay,
            go_lackheartdialog = lack,
            btn_close = close,
            btn_toAd = toAd,
            btn_tobuy = toBuy,
            setAvailable = (button, available) => ((Button)button).Available = available,
        });
    }

    static Button BuyHearts() => Kit.Button("stage_buy_hearts", Tone.Prize, Size.Full, icon: Icons.Heart);

    static Button FreeHeart() => Kit.WatchButton("stage_free_heart", Size.Full);

    /// <summary>
    /// Three icons of one size lie on the same spot with the empty heart at the back, so it is what
    /// remains when the other two are gone.
    /// </summary>
    static HeartComponent Heart()
    {
        const float HeartSize = 74;
        var (full, broken) = (Kit.Icon(Icons.Heart, HeartSize), Kit.Icon(Icons.BrokenHeart, HeartSize));
        var node = Group(Kit.Icon(Icons.EmptyHeart, HeartSize), full, broken).Sized(HeartSize, HeartSize).Node;
        // The broken heart starts to wiggle after 0.4 seconds, then slides away from 1.1 to 1.6
        // seconds. The clip shares its name with the extra badge's, though each has its own node.
        var breaking = node.Animations().Add("consumeHeart",
            Motion.Wiggle(broken).After(0.4f),
            Motion.SlideOut(broken, new(0, -50)).Lasting(0.5f).After(1.1f));
        return node.Add(new HeartComponent { spr_heart = full, spr_heart_break = broken, anim = breaking });
    }
}
