/*
 * Moves game time on by running frames, by jumping the clock, or by ending the launch. Restart
 * only records the time away; the loop in ScriptRun sees it after the step and stops.
 */
namespace Landwright.Driver;

/// <summary>The steps that let time pass, with the game running, minimised or closed.</summary>
static class TimeSteps
{
    const double Patience = 30;

    public static void Wait(ScriptRun run, Step step) => run.Game.Run(run.Values.Number(step[0]));

    /// <summary>
    /// The condition is tested before the first frame, so one that already holds costs no time.
    /// Patience is counted in frames, not on the wall clock.
    /// </summary>
    public static void Until(ScriptRun run, Step step)
    {
        var condition = Condition.Parse(step.Words, run.Values);
        for (var frames = 0; condition.Objection() is { } objection; frames++)
        {
            if (frames >= DrivenGame.FramesIn(Patience))
                throw new StepException($"After {Patience} s, {objection}");
            run.Game.Frame();
        }
    }

    public static void Skip(ScriptRun run, Step step)
    {
        Clock.Skip(run.Values.Number(step[0]));
        run.Game.Frame();
    }

    public static void Minimise(ScriptRun run, Step step) => run.Game.Launch.Minimise();

    public static void Restore(ScriptRun run, Step step)
    {
        run.Game.Launch.Restore();
        run.Game.Frame();
    }

    /// <summary>
    /// Without a word the player is away for 0 seconds, which still restarts, since only null means
    /// no restart.
    /// </summary>
    public static void Restart(ScriptRun run, Step step) => run.SecondsAway = step.Words is [var away] ? run.Values.Number(away) : 0;
}
