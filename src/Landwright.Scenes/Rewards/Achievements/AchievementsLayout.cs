/*
 * Builds the achievements page, a scrolling list that starts empty. Build hands
 * AchievementComponent the grid and a template made from Entry, so rows are made by the template
 * and not laid out here. Entry wires each row's parts into an AchievementItemView, which fills
 * them in.
 */
namespace Landwright.Scenes;

/// <summary>A page of achievements, a row for each.</summary>
static class AchievementsLayout
{
    const float RowHeight = 136;
    const float TextWidth = 290;

    public static AchievementComponent Build()
    {
        // Cells are 10 taller than a row, which leaves the gap between rows. The top pivot makes
        // the grid grow downwards from its first row.
        var rows = Kit.Grid(1, Size.PageWidth, RowHeight + 10).With(grid => grid.Pivot = Pivots.Top);
        var close = Kit.CloseButton();

        return Kit.Page("achievements_title", close, Kit.List(Size.PageWidth, Size.PageHeight, rows, out var scroll))
            .ShownBy(new AchievementComponent { scroll_item = scroll, grid_item = rows, rowTemplate = new(Entry), btn_back = close });
    }

    static AchievementItemView Entry()
    {
        var medal = Kit.Icon(size: 116);
        var name = Kit.Text(size: Size.Label).Within(TextWidth, lines: 2).With(label => label.MaxHeight = 46);
        var progress = Kit.Number(Size.Caption);
        // The bar gives up 100 of the text width for the stars beside it: 190 + a gap of 4 + three
        // stars of 32 = 290.
        var bar = Kit.ProgressBar(TextWidth - 100, Tone.Go, progress, height: 30);
        Sprite[] stars = [Kit.Icon(size: 32), Kit.Icon(size: 32), Kit.Icon(size: 32)];
        var (prize, amount) = (Kit.Icon(size: 48), Kit.Number(Size.Body).Within(74));
        var claim = Kit.Button(Texts.Claim, Tone.Neutral, 140, 54, Icons.Video);
        var offer = Column(Row(prize, amount).Spaced(2), claim).Spaced(2);
        var finished = Kit.Icon(Icons.Tick, 76);
        var story = Column(name, Row(bar, Row(stars.Select(star => star.Node)).Spaced(0)).Spaced(4)).Spaced(10).Sized(TextWidth);

        // The offer and the finished tick share one place 140 wide, so only one of them should be
        // shown at a time. They are handed over as btn_ad and btn_finish for that choice.
        var row = Kit.Entry(Size.PageWidth, medal, story, Stack(offer, finished).Sized(140))
            .Spaced(10).Padded(16, 0).Sized(height: RowHeight);
        return row.Node.Add(new AchievementItemView
        {
            spr = medal,
            lbl_name = name,
            lbl_progress_current = progress,
            sld_progress = bar,
            spr_reward = prize,
            lbl_reward = amount,
            stars = stars,
            btn_ad = offer,
            btn_finish = finished,
            btn_reward = new(claim, claim.Face),
        });
    }
}
