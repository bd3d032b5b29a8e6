namespace Landwright.Scenes;

/// <summary>Adjustments of labels.</summary>
static class Lettering
{
    /// <summary>Gives it a text that needs no translation.</summary>
    public static Label Says(this Label label, string text) => label.With(it => it.Text = text);

    /// <summary>Fills the <c>{0}</c>, <c>{1}</c> and so on of its key's text.</summary>
    public static Label Filled(this Label label, params object[] arguments) =>
        label.With(it => it.Node.Require<LocalizedText>().SetArguments(arguments));

    /// <summary>The most room that it may take. It is as large as its text until then.</summary>
    public static Label Within(this Label label, float width, int lines = 1) =>
        label.With(it => (it.MaxWidth, it.MaxLines) = (width, lines));

    /// <summary>White with an outline, as all words on colour are.</summary>
    public static Label Outlined(this Label label, Color edge) => label.With(it => (it.Color, it.Outline) = (Color.White, edge));

    public static Label Outlined(this Label label, Tone tone) => label.Outlined(tone.Edge);

    /// <summary>Gold with an outline, for prizes and records.</summary>
    public static Label Golden(this Label label) =>
        label.Outlined(Tone.Prize).Tinted(Color.Hex(0xFFF08A)).With(it => it.FootTint = Color.Hex(0xFFBE40));

    public static Label LeftAligned(this Label label) => label.With(it => it.Alignment = Pivots.Left);
}
