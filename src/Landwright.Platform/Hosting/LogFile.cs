namespace Landwright.Platform.Hosting;

/// <summary>Copies the log to a file. Each start, and a full file, begin a new one and keep the one before.</summary>
sealed class LogFile : IDisposable
{
    const int LongestFile = 2_000_000;

    readonly Lock gate = new();
    readonly string path;
    StreamWriter? writer;
    bool closed;

    public LogFile(string path)
    {
        this.path = path;
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
        {
            // A line from another thread may already be on its way here; it must not begin a file again.
            closed = true;
            Close();
        }
    }

    void Append(LogLevel level, string message)
    {
        lock (gate)
        {
            if (closed)
                return;
            try
            {
                if (writer == null || writer.BaseStream.Position > LongestFile)
                    writer = BeginFile();
                writer.WriteLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
            }
        }
    }

    StreamWriter BeginFile()
    {
        Close();
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.txt"), overwrite: true);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new StreamWriter(stream) { AutoFlush = true };
    }

    void Close()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }
}
