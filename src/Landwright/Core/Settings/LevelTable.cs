namespace Landwright.Core;

/// <summary>
/// A table of whole numbers with a row for each level, whose columns are found by their headings. It may be read on any
/// thread; the lines that it could not read are logged by the one that takes it.
/// </summary>
sealed class LevelTable
{
    readonly List<int> badLines = [];

    /// <summary>The numbers of each sound row, in the order in which the headings were named.</summary>
    public List<int[]> Rows { get; } = [];

    /// <summary>Counts a row whose level can be read, even when the rest of it cannot.</summary>
    public int HighestLevel { get; private set; }

    /// <param name="csv">The table's text.</param>
    /// <param name="allowsPercent">Whether a number may carry a percent sign.</param>
    /// <param name="headings">The headings that each header record holds, beginning with the level's.</param>
    public LevelTable(string csv, bool allowsPercent, params string[][] headings)
    {
        var records = Csv.Records(csv).Index().Where(record => record.Item.Count > 0).ToList();
        var columns = headings
            .Zip(records, (names, header) => names.Select(name => Math.Max(header.Item.LastIndexOf(name), 0)))
            .SelectMany(indices => indices)
            .ToArray();

        foreach (var (line, fields) in records.Skip(headings.Length))
        {
            if (!TryAdd([.. columns.Select(column => Parse(fields.ElementAtOrDefault(column), allowsPercent))]))
                badLines.Add(line);
        }
    }

    public void LogBadLines()
    {
        foreach (var line in badLines)
            Log.Error($"error at line {line}");
    }

    static int? Parse(string? field, bool allowsPercent) =>
        int.TryParse(allowsPercent ? field?.Replace("%", "") : field, out var number) ? number : null;

    bool TryAdd(int?[] numbers)
    {
        HighestLevel = Math.Max(HighestLevel, numbers[0] ?? 0);
        if (numbers.Contains(null) || Rows.Exists(row => row[0] == numbers[0]))
            return false;
        Rows.Add([.. numbers.OfType<int>()]);
        return true;
    }
}
