namespace Landwright.Core;

/// <summary>Owns the player's record: loads, repairs and saves it, and keeps it up with time, purchases and merges.</summary>
public sealed partial class PlayerDataController : Singleton<PlayerDataController>
{
    const string RecordKey = "data";

    /// <summary>Gives the building's level.</summary>
    public static event Action<int>? OnSeenBuilding;

    public static event Action<bool>? OnQualityChanged;

    /// <summary>Gives the new level.</summary>
    public static event Action<int>? OnMPLvlUp;

    /// <summary>Gives the character and the level that it can now leave.</summary>
    public static event Action<string, int>? OnCharReadyLvlUp;

    /// <summary>There from <see cref="Init"/> on.</summary>
    public PlayerData data { get; private set; } = null!;

    public static bool IsLoaded => Instance is { data: not null };

    /// <summary>This run found no stored record.</summary>
    public bool b_newSave { get; private set; }

    /// <summary>This run found a record of another version of the application.</summary>
    public bool b_newVersion { get; private set; }

    // The serializer learns the record's shape on another thread while the services start, so the first save is quick.
    protected override void OnCreate()
    {
        base.OnCreate();
        SavedRecord.Prepare(typeof(PlayerData));
    }

    public void Init()
    {
        PlayerData.DropSeenCache();
        b_newSave = !Prefs.Has(RecordKey);
        if (b_newSave)
            Log.Info("New Save");

        var stored = SavedRecord.Read<PlayerData>(RecordKey);
        data = stored ?? NewRecord();
        data.FinishInit = true;

        // Read before anything saves, since a save marks the record as current.
        if (!data.LevelVersionCheck && (data.b_allTheme || data.l_purchasedThemes.Count > 0))
            data.SelectedDefaultMap = true;
        if (data.countryBuildingData.countryBuildingDic.Count == 0)
        {
            data.countryBuildingData.Init();
            PlayerData.SaveAndWrite();
        }
        CalcHeartOnResume();
        data.Validate();
        if (data.s_version != App.Version)
            BeginNewVersion();
    }

    public void Save()
    {
        data.LevelVersionCheck = true;
        SavedRecord.Write(RecordKey, data);

        // Merges count towards achievements between their own saves, so every save of the record takes those counts along.
        AchievementController.Instance?.Save();
    }

    public void WriteToDisk()
    {
        AchievementController.Instance?.Save();
        Prefs.Save();
    }

    public void ReSetPlayerDataLanguage() => data.s_lang = Localization.Language;

    /// <summary>Forgets every theme's best level and which buildings the gallery has shown.</summary>
    public void ResetGallery()
    {
        data.l_theme.Clear();
        PlayerData.ForgetSeenBuildings();
    }

    public DateTime ConvertTimestamp(double timestamp) => Utils.UnixTimeStampToDateTime_Local(timestamp);

    /// <summary>Deletes the record and the board in progress.</summary>
    public void d_debug()
    {
        foreach (var key in new[] { RecordKey, "Save", "Save_Unsafe" })
            Prefs.Delete(key);
    }

    public void d_c() => Prefs.DeleteAll();

    internal static void AnnounceSeenBuilding(int level) => OnSeenBuilding?.Invoke(level);

    internal static void AnnounceQuality(bool high) => OnQualityChanged?.Invoke(high);

    internal static void AnnounceLevel(int level) => OnMPLvlUp?.Invoke(level);

    internal static void AnnounceCharacterReady(string id, int level) => OnCharReadyLvlUp?.Invoke(id, level);

    protected override void OnStart()
    {
        IAPController.OnPurchaseSuccess += _OnPurchaseSuccess;
        IAPController.OnPurchaseFail += _OnPurchaseFail;
        IAPController.OnFinishedInitialization += _OnFinishedInit;
        TileViewController.OnMerge += CountMergeOnWorldMap;
    }

    protected override void OnDestroy()
    {
        IAPController.OnPurchaseSuccess -= _OnPurchaseSuccess;
        IAPController.OnPurchaseFail -= _OnPurchaseFail;
        IAPController.OnFinishedInitialization -= _OnFinishedInit;
        TileViewController.OnMerge -= CountMergeOnWorldMap;
        base.OnDestroy();
    }

    static PlayerData NewRecord()
    {
        var record = PlayerData.Default();
        record.d_creationTime = Utils.DateTimeToUnixTimestamp(Clock.UtcNow);
        return record;
    }

    void BeginNewVersion()
    {
        Log.Info($"New Version: {App.Version}");
        data.s_version = App.Version;
        data.i_completedGamesThisVersion = data.i_watchedAds = 0;
        data.b_askedRating = data.b_ratingLater = false;
        PlayerData.SaveAndWrite();
        b_newVersion = true;
    }

    void CountMergeOnWorldMap(Node view, int level, bool hitStone)
    {
        if (GameController.Instance.m_mode == GameMode.Normal)
            data.countryBuildingData.CountMerge(ThemeController.Instance?.s_theme ?? GameController.sceneTheme, level);
    }
}
