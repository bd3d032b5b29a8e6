namespace Landwright.Driver;

/// <summary>The step that hands a line to the developer tools' inspector and prints its answer.</summary>
static class InspectSteps
{
    /// <summary>One for the whole process, so that what a line names stays named for the next.</summary>
    static readonly Inspector Inspector = new();

    public static void Inspect(ScriptRun run, Step step)
    {
        var answer = Inspector.Run(string.Join(' ', step.Words));
        foreach (var line in answer)
            Console.WriteLine(line);
        if (answer.FirstOrDefault(line => line.StartsWith("error:", StringComparison.Ordinal)) is { } fault)
            throw new StepException(fault);
        run.Game.Frame();
    }
}
