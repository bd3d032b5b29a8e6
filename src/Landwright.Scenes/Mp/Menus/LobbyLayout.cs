/*
 * Builds the room dialog and gives its parts to an MPComponent_Lobby. Seat makes one place at the
 * table and is called once for each of PlayerState.Seats; Build then splits the results into two
 * lists with the same order, so index i means the same seat in both. The host's and the guest's
 * buttons share one place at the bottom, as two rows that are switched whole.
 */
namespace Landwright.Scenes;

/// <summary>The room before a match: its code when private, four seats, and start or cancel.</summary>
static class LobbyLayout
{
    const float SeatSize = 104;

    public static MPComponent_Lobby Build()
    {
        var code = Kit.Heading();
        var room = Kit.Pill(Kit.Icon(Icons.Keys, 40), code.Within(280));
        // Kept as a list because it is read three times; a lazy query would give the component
        // seats that are not in the dialog.
        var seats = Enumerable.Range(0, PlayerState.Seats).Select(_ => Seat()).ToList();
        var loading = Row(Kit.Spinner(40).Tinted(Palette.Ink), Kit.Text("Waiting Players...").Within(300)).Spaced(10);

        var start = Kit.Button("mp_start", width: Size.Half);
        var cancel = Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half);
        // Each row has its own cancel button, so hiding a row leaves no button behind and the two
        // can be handled differently.
        var host = Row(cancel, start);
        var forceStart = Kit.Button("mp_start_now", width: Size.Half);
        var leave = Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half);
        var guest = Row(leave, forceStart);

        var table = Kit.Card(Row(seats.Select(seat => seat.Display.Node)).Spaced(4)).Sized(Size.Wide);
        // The loading line sits in a holder 44 high, so the dialog keeps its shape when the line
        // is hidden. SetStartAvailable closes over this dialog's start button and changes only its
        // Available state.
        return Kit.Dialog("mp_lobby_title", room, table, Stack(loading).Sized(height: 44), Stack(host, guest))
            .ShownBy(new MPComponent_Lobby
            {
                go_room_no = room,
                lbl_room_no = code,
                l_go_player_empty = [.. seats.Select(seat => seat.Empty)],
                l_display = [.. seats.Select(seat => seat.Display)],
                go_loading = loading,
                go_start = host,
                btn_start = start,
                SetStartAvailable = on => start.Available = on,
                btn_cancel = cancel,
                go_join = guest,
                btn_join_cancel = leave,
                btn_join_forceStart = forceStart,
            });
    }

    static (Node Empty, MPComponent_Lobby_PlayerDisplay Display) Seat()
    {
        // The discs are 104 and 88 wide, so a border of 8 shows round an empty seat; the 84
        // picture leaves 10.
        var border = Kit.Shape(Shapes.Disc, Color.White, SeatSize);
        var empty = Kit.Shape(Shapes.Disc, Palette.Sand, SeatSize - 16);
        var nobody = Kit.Icon(Icons.Question, 56).Tinted(new Color(1, 1, 1, 0.7f));
        var icon = Kit.Picture(Icons.Question, SeatSize - 20, SeatSize - 20);
        var name = Kit.Text(size: Size.Caption).Within(120, 2);
        var face = Stack(border, empty, nobody, icon).Sized(SeatSize, SeatSize);
        var node = Column(face, name.Sized(height: 44)).Spaced(4).Sized(124).Node;
        var display = node.Add(new MPComponent_Lobby_PlayerDisplay
        {
            go_icon_empty = nobody,
            tex_icon = icon,
            spr_border = border,
            anim = node.Animations().Add("animation_0", Motion.PopIn(face)),
            lbl_name = name,
        });
        return (empty, display);
    }
}
