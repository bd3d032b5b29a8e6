namespace Landwright.Platform.Services;

/// <summary>A service that counts named events.</summary>
public interface IAnalytics
{
    void Start(string key);

    /// <summary>Reports an event. A timed one runs until <see cref="EndTimed"/> names it.</summary>
    void Report(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null, bool timed = false);

    void EndTimed(string name);
}

/// <summary>Stands in for an analytics service with a line for each event: <c>name key=value key=value</c>.</summary>
public sealed class LocalAnalytics(string service) : IAnalytics
{
    public Journal Journal { get; } = new(service);

    public void Start(string key) => Journal.Write("(started)");

    public void Report(string name, IEnumerable<KeyValuePair<string, string>>? parameters = null, bool timed = false)
    {
        var pairs = string.Concat((parameters ?? []).Select(pair => $" {pair.Key}={pair.Value}"));
        Journal.Write(name + pairs + (timed ? " (timed)" : ""));
    }

    public void EndTimed(string name) => Journal.Write($"{name} (ended)");
}
