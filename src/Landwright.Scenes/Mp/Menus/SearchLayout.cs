/*
 * Builds the waiting dialog and gives its parts to an MPComponent_Search. Slot makes one place,
 * and Build splits the slots into three lists in the same order, so index i is the same player's
 * place in each.
 */
namespace Landwright.Scenes;

/// <summary>Waiting for a public match: four slots that fill as players join.</summary>
static class SearchLayout
{
    public static MPComponent_Search Build()
    {
        var message = Kit.Heading();
        var slots = Enumerable.Range(0, PlayerState.Seats).Select(_ => Slot()).ToList();
        var start = Kit.Button("mp_start_now", width: Size.Half);
        var cancel = Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half);
        return Kit.Dialog("mp_search_title", message.Within(Size.Full), Row(slots.Select(slot => slot.Node)).Spaced(12), Row(cancel, start))
            .ShownBy(new MPComponent_Search
            {
                lbl_msg = message,
                btn_start = start,
                btn_cancel = cancel,
                go_empty = [.. slots.Select(slot => slot.Empty)],
                go_joined = [.. slots.Select(slot => slot.Joined)],
                twn_joined = [.. slots.Select(slot => slot.Node.Animations())],
            });
    }

    /// <summary>
    /// Both pictures lie in one 90 by 90 space, so a player joining does not shift the row.
    /// </summary>
    static (Node Node, Node Empty, Node Joined) Slot()
    {
        var empty = Kit.Shape(Shapes.Disc, Palette.Sand, 84);
        var joined = Kit.Icon(Icons.Question, 84);
        var node = Stack(empty, joined).Sized(90, 90).Node;
        // Put on the slot's node because Build reads twn_joined from there.
        node.Animations().Add("animation_0", Motion.PopIn(joined));
        return (node, empty, joined);
    }
}
