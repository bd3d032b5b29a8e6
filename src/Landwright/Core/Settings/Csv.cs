using System.Text;

namespace Landwright.Core;

/// <summary>Reads comma-separated values. Quotes protect commas and line breaks, and <c>\n</c> is a line break.</summary>
static class Csv
{
    /// <summary>The fields of each record; a blank line has none.</summary>
    public static IEnumerable<List<string>> Records(string text)
    {
        using var reader = new StringReader(text);
        while (reader.Peek() >= 0)
            yield return ReadRecord(reader);
    }

    static List<string> ReadRecord(TextReader reader)
    {
        var fields = new List<string>();
        var field = new StringBuilder();
        var quoted = false;
        for (int c; (c = reader.Read()) >= 0 && (quoted || c != '\n');)
        {
            if (c == '"' && quoted && reader.Peek() == '"')
                field.Append((char)reader.Read());
            else if (c == '"')
                quoted = !quoted;
            else if (c == ',' && !quoted)
                EndField();
            else if (c != '\r')
                field.Append((char)c);
        }
        if (fields.Count > 0 || field.Length > 0)
            EndField();
        return fields;

        void EndField()
        {
            fields.Add(field.Replace(@"\n", "\n").ToString());
            field.Clear();
        }
    }
}
