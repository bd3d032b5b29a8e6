namespace Landwright.Core;

/// <summary>Holds the balance settings and the two level tables, and applies the configuration to them.</summary>
public sealed class GameSettingsController : Singleton<GameSettingsController>
{
    public required GameSettings settings;

    /// <summary>The text of the table of battle levels.</summary>
    public required string csv_mpLv;

    /// <summary>The text of the table of character levels.</summary>
    public required string csv_mpCharLv;

    Dictionary<int, MPLvlData> mpLevels = [];
    Dictionary<int, MPCharLvlData> characterLevels = [];
    int highestMpLevel;
    int highestCharacterLevel;
    Task<(LevelTable Battle, LevelTable Characters)>? reading;

    public Dictionary<int, MPLvlData> d_mpLvl => Read().mpLevels;

    public Dictionary<int, MPCharLvlData> d_mpCharLvl => Read().characterLevels;

    public int i_maxMpLvl => Read().highestMpLevel;

    public int i_maxCharLvl => Read().highestCharacterLevel;

    // Only battles use the level tables, so they are read on another thread and taken when first asked for: reading
    // them is the first use of much of the code involved, a stall of most of a frame at the start.
    public void Init()
    {
        settings.InitUfoSettingsFromLocal();
        var (battle, characters) = (csv_mpLv, csv_mpCharLv);
        reading = Task.Run(() => (BattleLevels(battle), CharacterLevels(characters)));
        RefreshConfig();
        CountryBuildDataBuilder.RemapDictionary();
    }

    public void LoadMPLv_CSV() => Read().Take(BattleLevels(csv_mpLv));

    public void LoadMPCharLv_CSV() => Read().TakeCharacters(CharacterLevels(csv_mpCharLv));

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

    static LevelTable BattleLevels(string csv) =>
        new(csv, allowsPercent: true, ["Lv", "Lv Up Exp", "Coin Multiplier", "Exp Multiplier"]);

    static LevelTable CharacterLevels(string csv) =>
        new(csv, allowsPercent: false, ["Char Lv", "Char Exp Needs"], ["Normal Coin", "MP Coin"]);

    /// <summary>Takes the tables read since <see cref="Init"/>, if any; what the reading threw is thrown here.</summary>
    GameSettingsController Read()
    {
        if (reading is { } pending)
        {
            reading = null;
            var (battle, characters) = pending.GetAwaiter().GetResult();
            Take(battle);
            TakeCharacters(characters);
        }
        return this;
    }

    void Take(LevelTable battle)
    {
        battle.LogBadLines();
        highestMpLevel = battle.HighestLevel;
        mpLevels = battle.Rows.ToDictionary(row => row[0], row => new MPLvlData(row[0], row[1], row[2] * 0.01f, row[3] * 0.01f));
    }

    void TakeCharacters(LevelTable characters)
    {
        characters.LogBadLines();
        highestCharacterLevel = characters.HighestLevel;
        characterLevels = characters.Rows.ToDictionary(row => row[0], row => new MPCharLvlData(row[0], row[1], row[2], row[3]));
    }

    void ApplyFetched()
    {
        settings.InitUfoSettingsFromRemote();
        CountryBuildDataBuilder.RemapDictionary();
    }
}
