namespace Landwright.Platform.Hosting;

/// <summary>One run of the application on a data folder, which it holds against other copies until it is disposed.</summary>
public sealed class Launch : IDisposable
{
    readonly FileStream folderLock;
    readonly LogFile log;
    bool pauseRaised;

    Launch(string dataFolder)
    {
        DataFolder.Choose(dataFolder);
        folderLock = LockFolder();
        log = new LogFile(DataFolder.PathOf("log.txt"));
        Prefs.Open(new PrefsFile(DataFolder.PathOf("preferences"), new Disk()), TimeProvider.System);
        Cipher.Prepare();
    }

    public bool IsMinimised { get; private set; }

    /// <summary>While it is set, the host runs no frames: the window is minimised, and no one plays along.</summary>
    public bool IsResting => IsMinimised && !App.RunsWhenHidden;

    /// <summary>Resets the platform and opens the folder's log and preferences.</summary>
    /// <exception cref="StartupException">The folder is in use or cannot be used.</exception>
    public static Launch Begin(string dataFolder, int seed, DateTimeOffset? manualClockStart = null)
    {
        Runtime.Reset(seed, manualClockStart);
        try
        {
            return new Launch(dataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {dataFolder} cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>Tells the game that the player has left it, unless a <see cref="Modal"/> already holds it up, and saves.</summary>
    public void Minimise()
    {
        IsMinimised = true;
        if (!Modal.IsShowing && !App.RunsWhenHidden)
            SetPaused(true);
        Prefs.Flush();
    }

    public void Restore()
    {
        IsMinimised = false;
        SetPaused(false);
    }

    /// <summary>Raises pause, then quit, and waits for the save; false when it could not be written.</summary>
    public bool End()
    {
        SetPaused(true);
        SceneTree.RaiseQuit();
        return Prefs.Flush();
    }

    public void Dispose()
    {
        log.Dispose();
        folderLock.Dispose();
    }

    static FileStream LockFolder()
    {
        var path = DataFolder.PathOf("lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"Another copy of the game is already running on {DataFolder.Root}.", exception);
        }
    }

    void SetPaused(bool paused)
    {
        if (pauseRaised == paused)
            return;
        pauseRaised = paused;
        SceneTree.RaiseFocus(!paused);
        SceneTree.RaisePause(paused);
    }
}
