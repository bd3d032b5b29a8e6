namespace Landwright.Platform.Storage;

/// <summary>Writes changed preferences in the background, one write at a time, and tries again after a failure.</summary>
sealed class PrefsWriter(PrefsFile file, Dictionary<string, string> values, Action settle, TimeProvider time)
{
    static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    Task? writing;
    long? changedAt;
    TimeSpan delay;

    public void NoteChange()
    {
        if (changedAt == null)
            WriteAfter(Gathering);
    }

    /// <summary>Stops waiting for more changes. The pause after a failure still holds.</summary>
    public void Hurry()
    {
        if (delay == Gathering)
            delay = TimeSpan.Zero;
    }

    /// <summary>Called between frames, so that a save never holds half of a frame's changes.</summary>
    public void Tick()
    {
        if (writing is { IsCompleted: true })
            AwaitWrite();
        if (writing == null && changedAt is { } since && time.GetElapsedTime(since) >= delay)
            BeginWrite();
    }

    /// <summary>Writes all changes and waits; false when they could not be written.</summary>
    public bool Flush()
    {
        AwaitWrite();
        if (changedAt != null)
            BeginWrite();
        AwaitWrite();
        return changedAt == null;
    }

    void WriteAfter(TimeSpan wait) => (changedAt, delay) = (time.GetTimestamp(), wait);

    void BeginWrite()
    {
        settle();
        var snapshot = new Dictionary<string, string>(values);
        changedAt = null;
        writing = Task.Run(() => file.Write(snapshot));
    }

    void AwaitWrite()
    {
        try
        {
            writing?.GetAwaiter().GetResult();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {exception.Message}");
            WriteAfter(RetryPause);
        }
        writing = null;
    }
}
