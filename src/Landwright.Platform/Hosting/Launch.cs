namespace Landwright.Platform.Hosting;

/// <summary>One run of the application on a data folder, which it holds against other copies until it is disposed.</summary>
public sealed class Launch : IDisposable
{
    const string KeySetting = "save_key";

    readonly FileStream? folderLock;
    readonly LogFile log;
    bool pauseRaised;
    bool hasFocus = true;

    Launch(string dataFolder)
    {
        // Records sealed under an empty key would be lost to the first start that has the right one.
        if (Settings.Problem is { } problem)
            throw new StartupException(problem);
        if (string.IsNullOrWhiteSpace(Settings.Get(KeySetting)))
            throw new StartupException($"The setting {KeySetting} is missing: give it in content/config/settings.json, or in {Settings.VariableOf(KeySetting)}.");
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

    /// <summary>
    /// Tells the game that another window has the keys, which is no pause: the game goes on behind it. What it has
    /// pending is written, since a player who has gone elsewhere may end it there.
    /// </summary>
    public void LoseFocus()
    {
        if (!hasFocus)
            return;
        hasFocus = false;
        SceneTree.RaiseFocus(false);
        Prefs.Save();
    }

    public void GainFocus()
    {
        if (hasFocus)
            return;
        hasFocus = true;
        SceneTree.RaiseFocus(true);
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
        Prefs.Close();
        log.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>The lock that refuses a second copy; none in a folder that lets nothing be written, where no copy can save.</summary>
    static FileStream? LockFolder()
    {
        var path = DataFolder.PathOf("lock");
        if (Directory.Exists(path))
            throw new StartupException($"The data folder's lock is a folder ({path}), where the game keeps a file that refuses a second copy: remove that folder.");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"Another copy of the game is already running on {DataFolder.Root}.", exception);
        }
        catch (UnauthorizedAccessException) when (!File.Exists(path))
        {
            return null;
        }
    }

    void SetPaused(bool paused)
    {
        if (pauseRaised == paused)
            return;
        pauseRaised = paused;
        hasFocus = !paused;
        SceneTree.RaiseFocus(!paused);
        SceneTree.RaisePause(paused);
    }
}
