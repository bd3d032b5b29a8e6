namespace Landwright.Scenes;

// A text with no key is one that its screen's code writes.
static partial class Kit
{
    /// <summary>White and outlined, for any picture or colour.</summary>
    public static Label Title(string key = "", float size = Size.Title) => Text(key, size).Outlined(Palette.Ink).Within(Size.Wide);

    public static Label Heading(string key = "") => Text(key, Size.Heading);

    /// <summary>A paragraph. It wraps, and shrinks to stay within its lines.</summary>
    public static Label Body(string key = "", int lines = 6) => Text(key, Size.Body).Within(Size.Full, lines);

    public static Label Caption(string key = "", float size = Size.Caption) =>
        Text(key, size).Tinted(Palette.Tan).With(label => label.LetterSpacing = 0.08f);

    public static Label Number(float size = Size.Heading) => Text("", size).Says("0");

    /// <summary>One line in ink, which shrinks if it is wider than a dialog.</summary>
    public static Label Text(string key = "", float size = Size.Label)
    {
        var label = new Node(key == "" ? "Label" : key).Add(new Label { FontSize = size, Color = Palette.Ink }).Within(Size.Full);
        if (key != "")
            label.Node.Add(new LocalizedText(key));
        return label;
    }
}
