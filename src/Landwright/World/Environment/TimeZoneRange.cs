namespace Landwright.World;

/// <summary>Which of the sky's positions count as which time of day.</summary>
public sealed class TimeZoneRange
{
    public required Range_Float range_morning;
    public required Range_Float range_dusk;
    public required Range_Float range_night;
    public required Range_Float range_morning_after_night;

    public TimeOfDay GetTime(float position, TimeOfDay otherwise) =>
        range_morning.IsBetween(position) ? TimeOfDay.Morning
        : range_dusk.IsBetween(position) ? TimeOfDay.Dusk
        : range_night.IsBetween(position) ? TimeOfDay.Night
        : range_morning_after_night.IsBetween(position) ? TimeOfDay.Morning
        : otherwise;

    public bool IsMorning(float position) => range_morning.IsBetween(position) || range_morning_after_night.IsBetween(position);

    /// <summary>Rises from 0 to 1 through the dusk, and falls as quickly around the night's end.</summary>
    public float DarknessAt(float position)
    {
        var twilight = range_dusk.to - range_dusk.from;
        return Maths.Clamp01(Math.Min((position - range_dusk.from) / twilight, (range_night.to - position) / twilight + 0.5f));
    }
}
