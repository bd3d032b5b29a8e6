/*
 * Builds the dialog that ends a game, with a portrait of a building, the score, the best score and
 * buttons for home, retry and share. ResultComponent receives the labels, portrait and buttons to
 * fill and wire up.
 */
namespace Landwright.Scenes;

static class ResultLayout
{
    public static ResultComponent Build()
    {
        var portrait = Portrait.Of(height: 250, largestScale: 1.6f);
        var score = Kit.Number(Size.Hero);
        var best = Kit.Number(Size.Label).Tinted(Palette.Lemon);
        // Badge and confetti share a group, so one switch shows or hides both when a record is
        // set.
        var record = Group(Idle.Breathe(Kit.Badge("new_record").Turned(-8)), Kit.Confetti());
        var home = Kit.IconButton(Icons.Home);
        var retry = Kit.Button(Texts.Retry, width: 248);
        var share = Kit.IconButton(Icons.Share, Tone.Special);

        return Kit.Dialog("result_title",
                Kit.Showcase(Group(portrait), 260),
                Kit.Card(Kit.Caption(Texts.Score), score, HudLayout.BestPill(best)).Sized(Size.Full).Pinned(record, Pivots.TopRight, -60),
                Row(home, retry, share))
            .Crowned(Kit.Icon(Icons.Trophy, 130))
            .ShownBy(new ResultComponent
            {
                lbl_score = score,
                lbl_best = best,
                portrait = portrait,
                go_newRecord = record,
                btn_home = home,
                btn_retry = retry,
                btn_share = share,
            });
    }
}
