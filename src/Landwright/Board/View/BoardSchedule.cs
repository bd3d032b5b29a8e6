/*
 * Keeps delayed steps sorted by due time on a clock of its own, which moves only in Advance, and
 * runs the due ones from the front.
 */
namespace Landwright.Board;

/// <summary>Steps that wait for their time, in any number.</summary>
sealed class BoardSchedule
{
    readonly List<(float Due, Action Step)> waiting = [];
    float now;

    public void After(float seconds, Action step)
    {
        // The search goes from the back and stops at an equal time, so steps due together run in
        // the order they were added.
        var place = waiting.Count;
        while (place > 0 && waiting[place - 1].Due > now + seconds)
            place--;
        waiting.Insert(place, (now + seconds, step));
    }

    public void Advance(float seconds)
    {
        // With nothing waiting the clock returns to 0, so the float stays small and precise.
        now = waiting.Count == 0 ? 0 : now + seconds;
        RunUntil(now);
    }

    /// <summary>Runs every step at once, in order.</summary>
    public void Hurry() => RunUntil(float.MaxValue);

    public void Clear() => waiting.Clear();

    void RunUntil(float time)
    {
        while (waiting is [var next, ..] && next.Due <= time)
        {
            // Taken out before it runs, so a step may itself add steps or clear the list.
            waiting.RemoveAt(0);
            next.Step();
        }
    }
}
