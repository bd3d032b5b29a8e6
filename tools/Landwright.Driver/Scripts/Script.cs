/*
 * Turns a script file and the files it includes into one flat list in which includes and repeats
 * are already written out. Each file is parsed line by line, its includes are read recursively in
 * place, and Unroll then copies the repeated blocks. Because each file is unrolled by itself, a
 * repeat and its end must stand in the same file.
 */
namespace Landwright.Driver;

/// <summary>Reads a script into a flat list of steps, so that one number says where a restarted game goes on.</summary>
static class Script
{
    const int DeepestInclude = 16;

    public static List<Step> Read(string path) => Read(path, depth: 0);

    /// <summary>
    /// An include's path is taken from the folder of the script that names it, not from the working
    /// directory.
    /// </summary>
    static List<Step> Read(string path, int depth)
    {
        if (!File.Exists(path))
            throw new StepException($"There is no script at {path}.");
        if (depth > DeepestInclude)
            throw new StepException($"{path} includes itself.");

        var name = Path.GetRelativePath(".", path);
        var lines = File.ReadLines(path).Select((line, index) => Step.Parse(line.Replace('\t', ' '), $"{name}:{index + 1}"));
        return Unroll(lines.OfType<Step>().SelectMany(step =>
            step.Verb == "include" ? Read(Path.Combine(Path.GetDirectoryName(path)!, step[0]), depth + 1) : [step]));
    }

    /// <summary>
    /// Blocks nest: the inner end is met first, so a step in a repeat 3 inside a repeat 2 lands in
    /// the list 6 times.
    /// </summary>
    static List<Step> Unroll(IEnumerable<Step> steps)
    {
        var flat = new List<Step>();
        var open = new Stack<(Step Repeat, int Start)>();
        foreach (var step in steps)
        {
            if (step.Verb == "repeat")
                open.Push((step, flat.Count));
            else if (step.Verb != "end")
                flat.Add(step);
            else if (open.TryPop(out var block))
                RepeatTail(flat, block.Start, Values.Convert<int>(block.Repeat[0]));
            else
                throw new StepException($"{step.Place}: this end has no repeat.");
        }
        return open.Count == 0 ? flat : throw new StepException($"{open.Peek().Repeat.Place}: this repeat has no end.");
    }

    /// <summary>
    /// The body is a copy, so it outlives the removal; with times 0 the block vanishes.
    /// </summary>
    static void RepeatTail(List<Step> steps, int start, int times)
    {
        var body = steps[start..];
        steps.RemoveRange(start, body.Count);
        steps.AddRange(Enumerable.Repeat(body, times).SelectMany(round => round));
    }
}
