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

    /// <summary>
    /// Switches a building's lights for the sky's position. A building whose lights stayed dark waits for the end of its
    /// night before it may try again.
    /// </summary>
    public void Apply(TileView view, float position, int keyframes)
    {
        if (b_alwaysOn)
        {
            view.SetNight(true);
            return;
        }
        var (start, end) = (view.f_time_night_start, view.f_time_night_end);
        // A night that runs into the next day is over once the day has wrapped past its end and its start is still ahead.
        var isOver = end > keyframes ? end < position + keyframes && position < start : position > end;
        if (isOver)
            EndNight(view);
        else if (position > start && !view.b_isNight)
            BeginNight(view);
    }

    void BeginNight(TileView view)
    {
        view.b_isNight = true;
        view.SetNight(Chance.Value <= f_night_show_chance);
    }

    void EndNight(TileView view)
    {
        if (!view.b_isNight || !view.b_showingNight)
        {
            view.b_isNight = false;
            return;
        }
        view.SetNight(false);
        DrawTimes(view);
    }
}
