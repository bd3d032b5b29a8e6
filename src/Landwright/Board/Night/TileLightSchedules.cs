namespace Landwright.Board;

/// <summary>The light schedules that go with a sky, from level 1 up. The last serves every higher level.</summary>
public sealed class TileLightSchedules : Component
{
    public List<TileLightSchedule> l_lightSch = [];

    public TileLightSchedule? Of(int level) =>
        level > 0 && l_lightSch.Count > 0 ? l_lightSch[Math.Min(level, l_lightSch.Count) - 1] : null;

    /// <summary>A developer's tool: moves every night one keyframe earlier.</summary>
    public void d_debug2()
    {
        foreach (var range in l_lightSch.SelectMany(schedule => (Range_Float[])[schedule.range_night_start, schedule.range_night_end]))
            (range.from, range.to) = (range.from - 1, range.to - 1);
    }
}
