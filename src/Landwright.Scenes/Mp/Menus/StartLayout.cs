/*
 * Builds the short start page and gives its parts to an MPComponent_Start. The icons, buttons,
 * marks and descriptions are lists of four in the same order, so index i is one character
 * throughout. The large portrait and the description label are single and show whichever character
 * is chosen.
 */
namespace Landwright.Scenes;

/// <summary>The simple way into a public match: one of four characters with its skill, a name, and Go.</summary>
static class StartLayout
{
    public static MPComponent_Start Build()
    {
        var close = Kit.CloseButton();
        var portrait = Kit.Picture(Icons.Question, 220, 220);
        var description = Kit.Body(lines: 4).Within(Size.Full, 4);
        var icons = Enumerable.Range(0, 4).Select(_ => Kit.Picture(Icons.Question, 80, 80)).ToList();
        var buttons = icons.Select(icon => Kit.Pressable(Kit.Card(icon))).ToList();
        // Hidden at first, then pinned by index in the loop below, so mark i lies on button i.
        var marks = buttons.Select(button => (Node)Kit.Icon(Icons.Tick, 36).Hidden()).ToList();
        // Gives l_desc one node for each character; they have no size, so they add no picture or
        // words to the card.
        var descriptions = Enumerable.Range(0, 4).Select(_ => (Node)Space(0, 0)).ToList();
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Pinned(marks[i], Pivots.TopRight, -6, -6);
        var name = Kit.TextField(Size.Full - 90, 64);
        var rename = Kit.RoundButton(Icons.Check, Tone.Neutral, 64);
        var go = Kit.Button("mp_public", Tone.Go, Size.Full, 100, Icons.Swords);
        var showcase = Kit.Showcase(portrait, 240);
        var page = Kit.Page("title_battle", close, Row(name, rename).Spaced(12), showcase, Row(buttons.Select(button => button.Node)).Spaced(12),
            Kit.Card(Column([description, .. descriptions])).Sized(Size.Wide), go);
        // The pulse moves the whole showcase, so frame and portrait swell together. It starts
        // disabled and stays still until it is enabled.
        return page.ShownBy(new MPComponent_Start
        {
            btn_public = go,
            btn_back = close,
            l_btns = [.. buttons],
            l_tex = icons,
            l_selected = marks,
            l_desc = descriptions,
            tex_char = portrait,
            twn_char = Motion.Pulse(showcase).Tween<UITweener>().With(tween => tween.Enabled = false),
            lbl_char_desc = description,
            input_name = name,
            btn_name = rename,
        });
    }
}
