namespace Landwright.Core;

/// <summary>A range of integers, both ends included, that remembers its last draw.</summary>
public sealed class Range_Int(int from, int to)
{
    public int from = from;
    public int to = to;
    public int current;

    public Range_Int() : this(0, 0) { }

    public int Randomize() => current = Chance.Range(from, to + 1);

    public int Clamp(int value) => Math.Min(Math.Max(value, from), to);

    public bool IsBetween(int value) => from <= value && value <= to;
}
