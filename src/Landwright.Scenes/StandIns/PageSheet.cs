namespace Landwright.Scenes;

/// <summary>A short legal page of our own, shown while no publisher's site is set.</summary>
sealed class PageSheet : Sheet
{
    public Button Close { get; } = Acting(Kit.Button(Texts.Close), StandIns.Pages.Close);

    protected override bool IsWanted => StandIns.Pages.OpenPath != null;

    /// <summary>The texts of "/legal/opt-out.html" are "legal_opt_out" and "legal_opt_out_text".</summary>
    public static Node Build(string path)
    {
        var key = "legal_" + Path.GetFileNameWithoutExtension(path).Replace('-', '_');
        var words = Kit.Card(Kit.Text(key + "_text", Size.Body).Within(390, lines: 14)).Padded(24).Sized(Size.Full);
        var sheet = new PageSheet();
        return sheet.Showing(Kit.Window(Kit.Title(key), [Kit.Icon(Icons.Book, 110), words, sheet.Close], Tone.Neutral));
    }

    protected override void Dismiss() => StandIns.Pages.Close();
}
