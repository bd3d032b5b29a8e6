using System.Text;
using Newtonsoft.Json;

namespace Landwright.Platform.Text;

/// <summary>A named list of faces. Each character is taken from the first face that has it.</summary>
public sealed class Font(string name, params IReadOnlyList<FontFace> faces)
{
    static readonly Lazy<Font> Shipped = new(() =>
        new("Default", JsonConvert.DeserializeObject<FontFace[]>(File.ReadAllText(Assets.PathOf("fonts/faces.json")))!) { page = GlyphPage.Shared });

    GlyphPage? page;

    /// <summary>All the faces that <c>content/fonts/faces.json</c> lists.</summary>
    public static Font Default => Shipped.Value;

    public string Name { get; } = name;

    public IReadOnlyList<FontFace> Faces { get; } = faces;

    /// <summary>The texture that its glyphs are drawn from.</summary>
    public Texture Texture => Page.Texture;

    /// <summary>The page on which its glyphs are kept: the shared one for the shipped font, else its own, made when first asked for.</summary>
    internal GlyphPage Page => page ??= new($"Glyphs of {Name}");

    public override string ToString() => Name;

    /// <summary>
    /// The face for a text's ideographs. They are drawn differently from country to country, so the face of the text's
    /// language is preferred; but a text is not set in a mixture where another face has all of it.
    /// </summary>
    internal FontFace? RegionalFaceFor(string text, string language)
    {
        if (!HasIdeographs(text))
            return null;
        var regional = Faces.Where(face => face.Language != null).OrderBy(face => face.Language != language).ToArray();
        return Array.Find(regional, face => text.Where(LineBreaks.IsIdeographic).All(letter => face.Has(letter)))
            ?? regional.FirstOrDefault();
    }

    // Every text is asked this when it is shaped, so it walks the string itself rather than through an enumerator.
    static bool HasIdeographs(string text)
    {
        foreach (var letter in text)
        {
            if (LineBreaks.IsIdeographic(letter))
                return true;
        }
        return false;
    }

    /// <summary>The ideographs of a text that its language's own face lacks, so that another country's forms would stand in.</summary>
    public string ForeignIdeographs(string text, string language) =>
        Faces.FirstOrDefault(face => face.Language == language) is { } own
            ? string.Concat(text.Where(letter => LineBreaks.IsIdeographic(letter) && !own.Has(letter)).Distinct())
            : "";

    internal FontFace? FaceFor(Rune letter, FontFace? regional)
    {
        if (regional != null && letter.IsBmp && LineBreaks.IsIdeographic((char)letter.Value) && regional.Has(letter.Value))
            return regional;
        for (var i = 0; i < Faces.Count; i++)
        {
            if (Faces[i].Has(letter.Value))
                return Faces[i];
        }
        return null;
    }
}
