namespace Landwright.Platform.Numerics;

/// <summary>A range of numbers, written as a pair or as one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    /// <summary>The number at a share of the way from one end to the other.</summary>
    public float At(float share) => Min + (Max - Min) * share;
}
