namespace Landwright.Core;

/// <summary>A range of numbers, both ends included, that remembers its last draw.</summary>
public sealed class Range_Float(float from, float to)
{
    public float from = from;
    public float to = to;
    public float current;

    public Range_Float() : this(0, 0) { }

    public float Randomize() => current = Chance.Range(from, to);

    public float Clamp(float value) => Math.Min(Math.Max(value, from), to);

    public bool IsBetween(float value) => from <= value && value <= to;
}
