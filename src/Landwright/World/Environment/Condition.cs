namespace Landwright.World;

public enum Weather
{
    Normal,
    Raining,
}

public enum TimeOfDay
{
    Morning,
    Dusk,
    Night,

    /// <summary>Not yet known.</summary>
    Init,
}

public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}

public enum Condition_Term
{
    Raining,
    Morning,
    Dusk,
    Night,
    Spring,
    Summer,
    Autumn,
    Winter,
    Daytime,
}

/// <summary>Something that must be true of the weather, the time or the season; reversed, something that must not.</summary>
public readonly record struct Condition(Condition_Term term, bool reverse = false);
