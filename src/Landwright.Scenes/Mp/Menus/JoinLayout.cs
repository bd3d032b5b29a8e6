namespace Landwright.Scenes;

/// <summary>The field for a friend's room code, and Join.</summary>
static class JoinLayout
{
    public static MPComponent_Join Build()
    {
        // The code alone is shown, with no caret beside it.
        var code = Kit.TextField(280, 84, caret: false);
        code.Label.FontSize = Size.Title;
        code.Label.Alignment = Pivots.Centre;
        var confirm = Kit.Button("mp_join", width: Size.Half);
        var cancel = Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half);
        return Kit.Dialog("mp_join_title", Kit.Body("mp_join_desc", lines: 2), code, Row(cancel, confirm))
            .Crowned(Kit.Showcase(Kit.Icon(Icons.Keys, 130), 140))
            .ShownBy(new MPComponent_Join { lbl_pw = code.Label, input_pw = code, btn_confirm = confirm, btn_cancel = cancel });
    }
}
