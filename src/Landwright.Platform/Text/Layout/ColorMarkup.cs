using System.Globalization;
using System.Text;

namespace Landwright.Platform.Text;

/// <summary>Reads <c>[RRGGBB]</c> and <c>[-]</c>. Any other bracket is ordinary text.</summary>
static class ColorMarkup
{
    const string End = "[-]";
    const int CodeLength = 8;

    /// <summary>Returns the text without its codes, and adds the colour of each remaining character to a list.</summary>
    public static string Strip(string text, List<Color?> colors)
    {
        var plain = new StringBuilder();
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(End))
            {
                open.TryPop(out _);
                rest = rest[End.Length..];
            }
            else if (TryReadColor(rest, out var rgb))
            {
                open.Push(Color.Hex(rgb));
                rest = rest[CodeLength..];
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(open.Count > 0 ? open.Peek() : null);
                rest = rest[1..];
            }
        }
        return plain.ToString();
    }

    static bool TryReadColor(ReadOnlySpan<char> text, out uint rgb)
    {
        rgb = 0;
        return text is ['[', _, _, _, _, _, _, ']', ..]
            && uint.TryParse(text[1..(CodeLength - 1)], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
    }
}
