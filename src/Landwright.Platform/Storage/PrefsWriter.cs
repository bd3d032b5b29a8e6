namespace Landwright.Platform.Storage;

/// <summary>
/// Writes changed preferences in the background, one write at a time, and tries again after a failure. It says once
/// when saving begins to fail, and once when it works again, rather than at every try.
/// </summary>
sealed class PrefsWriter(
    PrefsFile file, Action<PrefsTable> settleInto, Action<Utf8Text?> release, TimeProvider time, Action troubleChanged)
{
    static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    // Errors that the system reports for a disk with no room left, and for one mounted read-only.
    const int NoSpace = 28;
    const int QuotaExceeded = 122;
    const int ReadOnlyFileSystem = 30;

    // Only one write is under way at a time, so they all share one table.
    readonly PrefsTable snapshot = new();
    Func<WriteOutcome>? write;
    Task<WriteOutcome>? writing;
    WriteOutcome lastOutcome;
    long? changedAt;
    TimeSpan delay;

    public SaveTrouble? Trouble { get; private set; }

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
        snapshot.Clear(release);
        settleInto(snapshot);
        changedAt = null;
        writing = Task.Run(write ??= () => file.Write(snapshot));
    }

    /// <summary>Waits for a write under way, and begins none.</summary>
    public void Finish() => AwaitWrite();

    void AwaitWrite()
    {
        if (writing == null)
            return;
        try
        {
            Note(writing.GetAwaiter().GetResult());
            SetTrouble(null, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            SetTrouble(TroubleOf(exception), exception.Message);
            WriteAfter(RetryPause);
        }
        writing = null;
        snapshot.Clear(release);
    }

    void Note(WriteOutcome outcome)
    {
        if (outcome == lastOutcome)
            return;
        lastOutcome = outcome;
        Log.Warning(outcome switch
        {
            WriteOutcome.WithoutBackup => $"The game is saved, but the save before cannot be kept as {file.BackupName}.",
            WriteOutcome.KeptInTemporary => $"The game is saved in {file.NameOf(outcome)}, since the file in its place cannot be replaced.",
            _ => "The game is saved as usual again.",
        });
    }

    void SetTrouble(SaveTrouble? trouble, string reason)
    {
        if (trouble == Trouble)
            return;
        Trouble = trouble;
        if (trouble == null)
            Log.Info("The game can be saved again.");
        else
            Log.Error($"The game could not be saved: {reason}");
        troubleChanged();
    }

    static SaveTrouble TroubleOf(Exception exception) => exception switch
    {
        UnauthorizedAccessException => SaveTrouble.ReadOnly,
        { HResult: ReadOnlyFileSystem } => SaveTrouble.ReadOnly,
        { HResult: NoSpace or QuotaExceeded } => SaveTrouble.DiskFull,
        _ => SaveTrouble.InTheWay,
    };
}
