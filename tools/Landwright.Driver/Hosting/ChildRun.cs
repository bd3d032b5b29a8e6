using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Landwright.Driver;

/// <summary>A run of the driver in a process of its own, which each launch needs because the game's controllers are static.</summary>
sealed record ChildRun(int ExitCode, string Output, TimeSpan Duration)
{
    /// <summary>The hidden command that takes <see cref="PlayOptions"/> as JSON.</summary>
    public const string Command = "launch";

    static readonly TimeSpan Longest = TimeSpan.FromMinutes(5);

    public bool Passed => ExitCode == 0;

    public static ChildRun Play(PlayOptions options) => Start(Command, JsonSerializer.Serialize(options));

    /// <summary>Plays scripts side by side, one a core, and gives each result as it comes.</summary>
    public static void PlayAll(IEnumerable<PlayOptions> runs, Action<PlayOptions, ChildRun> report)
    {
        var gate = new Lock();
        var oneAtATime = Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, options =>
        {
            var result = Play(options);
            lock (gate)
                report(options, result);
        });
    }

    public static ChildRun Start(params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        var output = new ConcurrentQueue<string?>();
        using var process = Process.Start(StartInfo(arguments))!;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
        process.ErrorDataReceived += (_, line) => output.Enqueue(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Longest))
        {
            process.Kill(entireProcessTree: true);
            output.Enqueue($"It hung, and was stopped after {Longest.TotalMinutes} minutes.");
        }
        process.WaitForExit();
        // Each stream's end comes as a null line.
        if (process.ExitCode != 0 && output.All(line => line == null))
            output.Enqueue(Silent(process.ExitCode));
        return new ChildRun(process.ExitCode, string.Concat(output.OfType<string>().Select(line => line + "\n")), watch.Elapsed);
    }

    /// <summary>What to say of a run that failed without a word, which is most often one that a signal ended.</summary>
    static string Silent(int exitCode) => exitCode > 128 && exitCode < 128 + 65
        ? $"It ended without output, on signal {exitCode - 128}{(exitCode - 128 == 11 ? " (a crash in native code)" : "")}."
        : $"It ended without output, with exit code {exitCode}.";

    /// <summary>Prints the output and returns the exit code.</summary>
    public int Echo()
    {
        Console.Write(Output);
        return ExitCode;
    }

    static ProcessStartInfo StartInfo(string[] arguments) =>
        new("dotnet", [typeof(ChildRun).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
}
