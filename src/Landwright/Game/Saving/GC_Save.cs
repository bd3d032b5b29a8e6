namespace Landwright.Game;

/// <summary>Keeps the game in progress and the stage records in the preferences.</summary>
public sealed class GC_Save : _Abs
{
    const string _key_playing_sp = "Playing_SP";
    const string _key = "Save";
    const string _key_unsafe = "Save_Unsafe";
    const string _key_mp = "Save_Multiplayer";
    const string key_LevelData = "Save_LevelData";

    public static bool d_disable;

    /// <summary>A swipe has changed the game since it was last written.</summary>
    public bool b_pendingSave;

    public Progress progress { get; private set; } = new();

    /// <summary>An endless game was running when the program last ended.</summary>
    public bool b_wasPlayingSP => Prefs.Has(_key_playing_sp);

    public bool b_hasSave => Prefs.Has(_key) || Prefs.Has(_key_unsafe);

    public bool b_hasMPSave => Prefs.Has(_key_mp);

    public bool b_hasSaveLevelMode => Prefs.Has(key_LevelData);

    static bool IsOff => d_disable || m_gc.b_tutorial;

    /// <summary>Copies the game into <see cref="progress"/>.</summary>
    public void UpdateProgress()
    {
        if (!IsOff && !m_gc.IsLevelMode)
            progress.CopyFrom(m_gc);
    }

    /// <summary>Writes <see cref="progress"/>. An unsafe write, which may be cut off, leaves the older copy alone.</summary>
    public void Save(bool b_isUnsafe)
    {
        if (IsOff)
            return;
        if (m_gc.IsLevelMode)
        {
            Log.Error("Level mode saves nothing.");
            return;
        }
        if (progress.map == null)
            UpdateProgress();
        b_pendingSave = false;
        progress.b_inited = progress.b_valid = true;
        SavedRecord.Write(m_gc.IsSingleMode ? _key_unsafe : _key_mp, progress);
        if (m_gc.IsSingleMode && !b_isUnsafe)
            Prefs.Copy(_key_unsafe, _key);
    }

    /// <summary>The newest copy of the endless game that can be read.</summary>
    public Progress? Load() => Read(_key_unsafe) ?? Read(_key);

    public Progress? LoadMP() => Read(_key_mp);

    /// <summary>Puts a loaded game on the board.</summary>
    public void Apply(Progress saved)
    {
        progress = saved;
        saved.ApplyTo(m_gc);
    }

    public void ResetProgress()
    {
        Forget(_key, _key_unsafe);
        m_gc.gc_TarvAchi = new();
    }

    public void ResetMPProgress() => Forget(_key_mp);

    public void SetPlayingSP(bool playing)
    {
        if (playing)
            Prefs.SetString(_key_playing_sp, "");
        else
            Prefs.Delete(_key_playing_sp);
    }

    public void SaveLevelData()
    {
        SavedRecord.Write(key_LevelData, m_gc.levelModeProcess);
        Log.Info("The level records were saved.");
    }

    public GameController.LevelModeProcess? LoadLevelModeProcess() =>
        SavedRecord.Read<GameController.LevelModeProcess>(key_LevelData, records => records.IsSound());

    static Progress? Read(string key)
    {
        var saved = SavedRecord.Read<Progress>(key, saved => saved.IsSound());
        // An unreadable copy has been kept aside, and must not pass for a game to continue.
        if (saved == null)
            Prefs.Delete(key);
        saved?.map!.Reindex();
        return saved;
    }

    void Forget(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Prefs.Delete(key);
        progress = new();
        b_pendingSave = false;
    }
}
