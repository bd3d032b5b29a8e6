global using Landwright.Tests.Support;
global using Xunit;

// The platform and the game's controllers are static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Landwright.Tests.Support;

/// <summary>Gives a test an empty scene tree on a manual clock, and fails it if a fault is logged.</summary>
public abstract class PlatformTest : IDisposable
{
    protected static readonly DateTimeOffset StartTime = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    protected PlatformTest()
    {
        Runtime.Reset(seed: 1, StartTime);
        Log.Written += Record;
    }

    /// <summary>What was logged. A test that expects a fault removes it.</summary>
    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Reset(seed: 1, StartTime);
        Log.Written -= Record;
        Assert.Empty(Logged.Where(line => line.Level == LogLevel.Fault).Select(line => line.Message).ToArray());
    }

    /// <summary>Puts a component on a new node in the tree.</summary>
    protected static T Spawn<T>(T component) where T : Component => SceneTree.Root.AddChild(new Node(typeof(T).Name)).Add(component);

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Frame(1 / 60.0);
    }

    protected static void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds * 60));

    void Record(LogLevel level, string message) => Logged.Add((level, message));
}
