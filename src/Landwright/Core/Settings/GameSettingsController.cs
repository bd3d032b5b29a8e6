namespace Landwright.Core;

/// <summary>Holds the balance settings and the two level tables, and applies the configuration to them.</summary>
public sealed class GameSettingsController : Singleton<GameSettingsController>
{
    public required GameSettings settings;

    /// <summary>The text of the table of battle levels.</summary>
    public required string csv_mpLv;

    /// <summary>The text of the table of character levels.</summary>
    public required string csv_mpCharLv;

    public Dictionary<int, MPLvlData> d_mpLvl { get; private set; } = [];

    public Dictionary<int, MPCharLvlData> d_mpCharLvl { get; private set; } = [];

    public int i_maxMpLvl { get; private set; }

    public int i_maxCharLvl { get; private set; }

    public void Init()
    {
        settings.InitUfoSettingsFromLocal();
        LoadMPLv_CSV();
        LoadMPCharLv_CSV();
        RefreshConfig();
        CountryBuildDataBuilder.RemapDictionary();
    }

    public void LoadMPLv_CSV()
    {
        var table = new LevelTable(csv_mpLv, allowsPercent: true, ["Lv", "Lv Up Exp", "Coin Multiplier", "Exp Multiplier"]);
        i_maxMpLvl = table.HighestLevel;
        d_mpLvl = table.Rows.ToDictionary(row => row[0], row => new MPLvlData(row[0], row[1], row[2] * 0.01f, row[3] * 0.01f));
    }

    public void LoadMPCharLv_CSV()
    {
        var table = new LevelTable(csv_mpCharLv, allowsPercent: false, ["Char Lv", "Char Exp Needs"], ["Normal Coin", "MP Coin"]);
        i_maxCharLvl = table.HighestLevel;
        d_mpCharLvl = table.Rows.ToDictionary(row => row[0], row => new MPCharLvlData(row[0], row[1], row[2], row[3]));
    }

    public void RefreshConfig()
    {
        if (AppConfigController.GetInstance().ReadCustomData<GameConfig>("gameConfig") is { } config)
            settings.InitFromConfig(config);
    }

    /// <summary>The controller, even for a component of its scene that is created before it.</summary>
    internal static GameSettingsController Find() => Exists
        ? Instance
        : SceneTree.Root.GetBelow<GameSettingsController>() ?? throw new InvalidOperationException("The scene has no game settings.");

    protected override void OnCreate()
    {
        base.OnCreate();
        HollinData.OnFetchFinish += ApplyFetched;
    }

    protected override void OnDestroy()
    {
        HollinData.OnFetchFinish -= ApplyFetched;
        base.OnDestroy();
    }

    void ApplyFetched()
    {
        settings.InitUfoSettingsFromRemote();
        CountryBuildDataBuilder.RemapDictionary();
    }
}
