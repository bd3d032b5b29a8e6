namespace Landwright.Driver;

/// <summary>Cuts a script's text into pieces.</summary>
static class Tokens
{
    /// <summary>Splits at a separator, but never inside quotes or brackets. Empty pieces are dropped.</summary>
    public static IEnumerable<string> Split(string text, char separator)
    {
        var (start, depth, quoted) = (0, 0, false);
        for (var i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == separator && depth == 0 && !quoted)
            {
                if (text[start..i].Trim() is not "" and var piece)
                    yield return piece;
                start = i + 1;
            }
            else if (text[i] == '"')
                quoted = !quoted;
            else if (!quoted)
                depth += text[i] switch { '(' or '[' => 1, ')' or ']' => -1, _ => 0 };
        }
    }

    /// <summary>The text inside a word's quotes, where <c>\n</c> is a line break and <c>\'</c> a double quote.</summary>
    public static string Unquote(string word) =>
        word is ['"', .. var inner, '"'] ? inner.Replace("\\n", "\n").Replace("\\'", "\"") : word;
}
