/*
 * Offers a short way into a public search. Each showing wires the buttons, draws the character
 * icons and selects the character last remembered by UIController_MP. Select moves the frame, the
 * skill text and the large picture together. The ids, texts and pictures come from StartingChars,
 * whose table is addressed by the same index as the buttons and frames.
 */
namespace Landwright.Mp;

/// <summary>A simple way into a public match: one of the first four characters with its skill, a name and Go.</summary>
public sealed class MPComponent_Start() : ViewComponent(UIView.MP_Start)
{
    public required GenericMenuViewBtn btn_public;
    public required GenericMenuViewBtn btn_back;
    public required List<GenericMenuViewBtn> l_btns;
    public required List<Sprite> l_tex;
    public required List<Node> l_selected;
    public required List<Node> l_desc;
    public required Sprite tex_char;
    public required UITweener twn_char;
    public required Label lbl_char_desc;
    public required TextField input_name;
    public required GenericMenuViewBtn btn_name;

    public static string GetID(int i) => StartingChars.GetID(i);

    public static string GetDesc(string s) => StartingChars.GetDesc(s);

    public static string? GetTexture(string s) => StartingChars.GetTexture(s);

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        btn_public.a_callback = () =>
        {
            var cID = StartingChars.Fallback("");
            Rooms.Public(cID, GameUtils.DefaultSkin(cID), () => { });
            Flow.MP_StartSearch();
        };
        btn_back.a_callback = Flow.Title_ReturnMP;
        for (var i = 0; i < l_btns.Count; i++)
        {
            // Held in a local of its own, so each button keeps its id; a callback reading i would
            // see the loop's final value.
            var id = GetID(i);
            l_btns[i].a_callback = () => Select(id, true);
            CharPictures.Show(l_tex[i], StartingChars.GetIcon(i));
        }
        input_name.Value = PlayerData.Instance.s_name;
        // Passing false skips the tween, which is kept for presses of the character buttons.
        Select(UIController_MP.Instance.s_lastSelectedChar, false);
        btn_name.a_callback = () => input_name.HasFocus = true;
        Keys.Set(KeyboardMatrix.Both(), [.. l_btns, btn_name, btn_public, btn_back]);
    }

    protected override void OnBackKey() => btn_back.PressByKey();

    public void Select(string _cID, bool _animate)
    {
        // l_desc is read by the same index, so it must be at least as long as l_selected.
        for (var i = 0; i < l_selected.Count; i++)
        {
            l_selected[i].SetActive(GetID(i) == _cID);
            l_desc[i].SetActive(GetID(i) == _cID);
        }
        lbl_char_desc.Text = GetDesc(_cID);
        if (_animate)
            Utils.ResetAndPlay(twn_char, true);
        var picture = GetTexture(_cID);
        // Null means an id outside the table, and the picture is hidden; an id in the table whose
        // image is missing still gives a string, so its node stays on.
        tex_char.Node.SetActive(picture != null);
        CharPictures.Show(tex_char, picture);
    }
}

/// <summary>The first four characters of the simple screens, with their skills in a word.</summary>
static class StartingChars
{
    static readonly string[] Ids = [Chars.gravik, Chars.zephro, Chars.purrel, Chars.quillet];

    /// <summary>
    /// Checks the range instead of throwing: 0 to 3 read the table, while -1 or 4 get the fixed
    /// text at the end.
    /// </summary>
    public static string GetID(int i) => i >= 0 && i < Ids.Length ? Ids[i] : "";

    public static string GetDesc(string s) => Ids.Contains(s) ? Localization.Get($"select_desc_{s}") : "";

    public static string? GetTexture(string s) => Ids.Contains(s) ? ResourceController.Instance.GetCharBasicImage(s, "") ?? "" : null;

    /// <summary>The round picture on a character's button.</summary>
    public static string? GetIcon(int i) => GetID(i) is { Length: > 0 } id ? ResourceController.Instance.GetCharCircleIcon(id, "") : null;

    /// <summary>A character for a match that was given none.</summary>
    public static string Fallback(string cID) => cID == "" ? Chars.gravik : cID;
}
