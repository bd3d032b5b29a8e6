/*
 * Builds the race view in fixed coordinates instead of rows and columns. Build makes the track
 * with its end points, then one Entry per player and a line of name plates, and hands them all to
 * one MpComponent. The first entry is the own player's and the rest are the others', so the order
 * of that list matters.
 */
namespace Landwright.Scenes;

/// <summary>The older race view of a battle: a track of scores with a tag and a line per player, name plates and a countdown.</summary>
static class RaceLayout
{
    /// <summary>
    /// The track, each player's line and the two score captions are placed from this height, so
    /// they move together when it changes.
    /// </summary>
    const float TrackY = 400;
    const float Left = -250;
    const float Right = 250;

    /// <summary>
    /// With 0 others there is still the own entry, and the list of the others is empty.
    /// </summary>
    public static MpComponent Build(int others = 3)
    {
        var (from, to) = (new Node("FromLine").At(Left, 0), new Node("ToLine").At(Right, 0));
        var (fromTag, toTag) = (new Node("FromTag").At(Left, 0), new Node("ToTag").At(Right, 0));
        var (low, high) = (Kit.Caption().At(Left, TrackY - 40), Kit.Caption().At(Right, TrackY - 40));
        var track = Kit.Shape(Shapes.Square, Palette.Ink.WithAlpha(0.4f), Right - Left, 8).At(0, TrackY);
        // Tags are stacked 34 units apart so that they don't cover each other at the start: for 3
        // others they stand at 420, 454, 488 and 522.
        var entries = Enumerable.Range(0, others + 1).Select(i => Entry(TrackY + 20 + 34 * i)).ToList();
        // One plate more than there are entries. For 3 others the five stand from -240 to 240 in
        // steps of 120; a fourth would put a sixth plate at 360, off centre.
        var plates = Enumerable.Range(0, others + 2).Select(i => Plate(-240 + 120 * i)).ToList();
        var countdown = Kit.Text(size: Size.Title).Outlined(Palette.Ink).At(0, 300);
        var all = Group([from, to, fromTag, toTag, low.Node, high.Node, track.Node, countdown.Node,
            .. entries.Select(entry => entry.Node), .. plates.Select(plate => plate.Node)]);
        return Kit.Bare(Layer.Hud, all).ShownBy(new MpComponent
        {
            scoreViewSelf = entries[0],
            l_scoreViewsOthers = entries[1..],
            trans_from_line = from,
            trans_to_line = to,
            trans_from_tag = fromTag,
            trans_to_tag = toTag,
            lbl_from_score = low,
            lbl_to_score = high,
            lbl_countdown = countdown,
            l_statusView = plates,
        });
    }

    static DebugMPView Entry(float y)
    {
        var (name, score) = (Kit.Caption().Within(90), Kit.Text(size: Size.Caption).Within(70));
        var background = Kit.Shape(Shapes.Square, Color.White, 170, 28);
        var tag = Stack(background, Row(name, score).Spaced(4)).At(Left, y);
        // Uses TrackY and not y, because the lines all cross the same track while the tags are
        // stacked above it. Tag and line both start at the left end.
        var line = Kit.Shape(Shapes.Square, Color.White, 4, 30).At(Left, TrackY);
        var entry = new Node("Entry", tag.Node, line.Node);
        return entry.Add(new DebugMPView
        {
            lbl_score = score,
            lbl_name = name,
            spr_line = line,
            spr_bg = background,
            trans_line = line.Node,
            trans_tag = tag.Node,
            twn = entry.Animations().Add("useItem", Motion.Pulse(tag.Node, 1.2f)).Add("Merge", Motion.Hop(tag.Node, 12)),
        });
    }

    /// <summary>
    /// Only x varies; the plates share one height, and the crown sits 26 units above the middle of
    /// its plate.
    /// </summary>
    static StatusView_mp Plate(float x)
    {
        var (name, crown) = (Kit.Caption().Outlined(Palette.Ink).Within(110), Kit.Icon(Icons.Crown, 30).At(0, 26));
        var plate = new Node("Plate", name.Node, crown.Node).At(x, 500);
        return plate.Add(new StatusView_mp
        {
            lbl_name = name,
            go_crown = crown.Node,
            anim = plate.Animations().Add("Power", Motion.Pulse(plate, 1.2f)),
        });
    }
}
