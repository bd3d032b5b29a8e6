/*
 * Builds the character choice and gives its parts to a SelectCharComponent. Two sets of four run
 * side by side: icons, buttons and marks are indexed by character, while outlines, portraits and
 * seats are indexed by player, so the indexes must not be mixed.
 */
namespace Landwright.Scenes;

/// <summary>The choice of character in a room: each seat's pick in its colour, the own skill and a countdown.</summary>
static class SelectCharLayout
{
    public static SelectCharComponent Build()
    {
        var icons = Enumerable.Range(0, 4).Select(_ => Kit.Picture(Icons.Question, 72, 72)).ToList();
        var buttons = icons.Select(icon => Kit.Pressable(Kit.Card(icon))).ToList();
        // Hidden from the start, so no character looks chosen before a pick is made.
        var marks = buttons.Select(button => (Node)Kit.Icon(Icons.Tick, 32).Hidden()).ToList();
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Pinned(marks[i], Pivots.TopRight, -6, -6);
        // 120 wide behind a portrait of 100, so 10 of the seat's colour shows round it.
        var outlines = Enumerable.Range(0, 4).Select(_ => Kit.Shape(Shapes.Disc, Color.White, 120)).ToList();
        var portraits = Enumerable.Range(0, 4).Select(_ => Kit.Picture(Icons.Question, 100, 100)).ToList();
        var seats = Enumerable.Range(0, 4).Select(i => Stack(outlines[i], portraits[i]).Sized(124, 124)).ToList();
        var colour = Kit.Shape(Shapes.Disc, Color.White, 28);
        var description = Kit.Body(lines: 4).Within(Size.Full, 4);
        var timer = Kit.Title(size: Size.Hero);
        var dialog = Kit.Dialog("mp_choose_char", Row(seats.Select(seat => seat.Node)).Spaced(6), Row(buttons.Select(button => button.Node)).Spaced(10),
                Kit.Card(Row(colour, description).Spaced(10)).Sized(Size.Full), timer)
            .Animated("Countdown", Motion.Pulse(timer));
        // The seat pulses are made disabled, so the seats stay still until a tween is enabled. The
        // countdown clip is reached through the dialog, which is why that is kept in a variable.
        return dialog.ShownBy(new SelectCharComponent
        {
            l_btns = [.. buttons],
            l_tex = icons,
            l_selected = marks,
            l_scale = [.. seats.Select(seat => seat.Node)],
            l_chars = portraits,
            l_char_colors = outlines,
            l_twns = [.. seats.Select(seat => Motion.Pulse(seat).Tween<UITweener>().With(tween => tween.Enabled = false))],
            lbl_desc = description,
            spr_color = colour,
            lbl_timer = timer,
            anim_cd = dialog.Animations,
        });
    }
}
