using Landwright.Game;
using static Landwright.Game.TileProperty;

namespace Landwright.Content.Levels;

/// <summary>The sixteen cells of a stage. Things are placed in symmetrical groups, so that it looks laid out by hand.</summary>
sealed class Plot(Random random)
{
    const int Size = LevelConfigData.LayoutSize, Last = Size - 1;

    static readonly Func<int, int, (int X, int Y)>[] Symmetries =
    [
        (x, y) => (x, y), (x, y) => (y, x), (x, y) => (Last - x, Last - y), (x, y) => (Last - y, Last - x),
        (x, y) => (Last - x, y), (x, y) => (x, Last - y), (x, y) => (y, Last - x), (x, y) => (Last - y, x),
    ];

    // The board stands on a corner, so swapping x and y mirrors it left to right: the symmetry that shows best.
    readonly Func<int, int, (int X, int Y)> twinOf = Symmetries[random.GetItems([1, 1, 1, 2, 3], 1)[0]];
    readonly (TILE_TYPE Type, int Level, int Count)?[] cells = new (TILE_TYPE, int, int)?[Size * Size];

    /// <summary>The same text for a plot and for all its turned and mirrored forms.</summary>
    public string Signature => Symmetries
        .Select(turn => string.Join(',', Enumerable.Range(0, cells.Length).Select(k => cells[Apply(turn, k)])))
        .Min(StringComparer.Ordinal)!;

    /// <summary>No plain cell is sealed off, and all ice can be reached.</summary>
    public bool IsOpen
    {
        get
        {
            var plain = Enumerable.Range(0, cells.Length).Where(IsPlain).ToList();
            List<int> reached = [plain[0]];
            for (var i = 0; i < reached.Count; i++)
                reached.AddRange(Neighbours(reached[i]).Where(IsPlain).Except(reached).ToList());
            return reached.Count == plain.Count
                && Enumerable.Range(0, cells.Length).All(k => cells[k]?.Type != TILE_TYPE.FREEZE || Neighbours(k).Any(IsPlain));
        }
    }

    /// <summary>Fills a free cell and its twin; with <paramref name="single"/>, a cell that is its own twin if there is one.</summary>
    public void Place(TILE_TYPE type, int level, int count = 0, bool single = false)
    {
        var free = Enumerable.Range(0, cells.Length).Where(k => cells[k] == null).ToArray();
        random.Shuffle(free);
        var chosen = free.FirstOrDefault(k => Apply(twinOf, k) == k == single, free[0]);
        cells[chosen] = cells[Apply(twinOf, chosen)] = (type, level, count);
    }

    public override string ToString() => string.Join('@', cells.Select((cell, k) => $"{k}=" + cell switch
    {
        null => "",
        (TILE_TYPE.TILE, var level, _) => $"l:{level}",
        (TILE_TYPE.FREEZE, var level, var count) => $"l:{level}|t:FREEZE|c:{count}",
        var (type, level, _) => $"l:{level}|t:{type}",
    }));

    bool IsPlain(int k) => cells[k]?.Type is null or TILE_TYPE.TILE;

    static IEnumerable<int> Neighbours(int k) =>
        Enumerable.Range(0, Size * Size).Where(other => Math.Abs(other / Size - k / Size) + Math.Abs(other % Size - k % Size) == 1);

    static int Apply(Func<int, int, (int X, int Y)> turn, int k) => turn(k / Size, k % Size) is var (x, y) ? x * Size + y : k;
}
