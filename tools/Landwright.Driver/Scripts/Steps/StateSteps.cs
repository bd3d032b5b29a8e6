/*
 * Checks, prints, stores and changes game state by way of value paths, and takes shots. Tests go
 * through Condition, and reads and writes through the run's Values and ValuePath. What a shot does
 * depends on the launch's options, so one script can serve for pictures, for inspection or for
 * measurement.
 */
namespace Landwright.Driver;

/// <summary>The steps that look at the game's state, or arrange it.</summary>
static class StateSteps
{
    public static void Expect(ScriptRun run, Step step)
    {
        if (Condition.Parse(step.Words, run.Values).Objection() is { } objection)
            throw new StepException(objection);
    }

    public static void If(ScriptRun run, Step step)
    {
        var then = Array.IndexOf(step.Words, "then");
        if (then < 0)
            throw new StepException("The form is: if CONDITION then STEP.");
        // In "if a == 1 then click b", then is word 3: words 0 to 2 are the condition, word 4 the
        // verb and the rest its words. The new step keeps the line's place for error messages. A
        // condition that fails skips the step without an error.
        if (Condition.Parse(step.Words[..then], run.Values).Objection() == null)
            run.Perform(new Step(step[then + 1], step.Words[(then + 2)..], step.Place));
    }

    public static void Print(ScriptRun run, Step step)
    {
        foreach (var path in step.Words)
            Console.WriteLine($"{path} = {Values.Format(run.Values.Read(path))}");
    }

    /// <summary>
    /// Stored as text in the options, which is what carries it over a restart.
    /// </summary>
    public static void Remember(ScriptRun run, Step step) =>
        run.Options.Remembered[step[0]] = Values.Format(run.Values.Read(step[1]));

    public static void Set(ScriptRun run, Step step) => ValuePath.Locate(step[0], run.Values).Assign(step[1], run.Values);

    /// <summary>
    /// Words after the name become arguments: "a.b 1 2" is read as "a.b(1,2)". The result is
    /// dropped.
    /// </summary>
    public static void Call(ScriptRun run, Step step) =>
        run.Values.Read(step[0].EndsWith(')') ? step[0] : $"{step[0]}({string.Join(',', step.Words[1..])})");

    /// <summary>
    /// Inspection wins when both options are set.
    /// </summary>
    public static void Shot(ScriptRun run, Step step)
    {
        if (run.Options.Inspects)
            Inspect();
        else if (run.Options.Measures)
            GameBench.MeasureView(run.Game, Path.GetFileNameWithoutExtension(step[0]));
        else
            SavePicture(run, Path.GetFullPath(Path.Combine(run.Options.ShotFolder, step[0])));
    }

    static void SavePicture(ScriptRun run, string path)
    {
        // The shot's name may itself contain folders, which must exist before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, run.Game.CapturePng());
    }

    static void Inspect()
    {
        Compositor.Draw(new DrawList());
        // Flaws are logged, not thrown, so one shot reports all that the two checks find.
        foreach (var flaw in SceneCheck.LabelFlaws(SceneTree.Root).Concat(SceneCheck.ReferenceFlaws(SceneTree.Root)))
            Log.Fault(flaw);
    }
}
