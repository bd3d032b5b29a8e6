namespace Landwright.Board;

/// <summary>When the windows of one building level light up, in positions of the sky.</summary>
public sealed class TileLightSchedule
{
    /// <summary>The chance that a building's lights come on in a night.</summary>
    public float f_night_show_chance = 1;

    public Range_Float range_night_start = new();

    /// <summary>Beyond the number of the sky's keyframes, it lies in the next day.</summary>
    public Range_Float range_night_end = new();

    public bool b_alwaysOn;

    public void DrawTimes(TileView view) =>
        (view.f_time_night_start, view.f_time_night_end) = (range_night_start.Randomize(), range_night_end.Randomize());

    /// <summary>Switches a building's lights for the sky's position.</summary>
    public void Apply(TileView view, float position, int keyframes)
    {
        var (start, end) = (view.f_time_night_start, view.f_time_night_end);
        var isOver = end > keyframes ? end < position + keyframes && position < start : position > end || position < start;
        if (b_alwaysOn)
        {
            view.SetNight(true);
        }
        else if (isOver)
        {
            if (view.b_showingNight)
                DrawTimes(view);
            view.SetNight(view.b_isNight = false);
        }
        else if (!view.b_isNight)
        {
            view.b_isNight = true;
            view.SetNight(Chance.Value <= f_night_show_chance);
        }
    }
}
