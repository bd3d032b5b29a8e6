namespace Landwright.Core;

/// <summary>The game's balance. The scene sets it, and the configuration overrides a part of it.</summary>
public sealed partial class GameSettings
{
    /// <summary>The playable board themes.</summary>
    public static readonly List<string> themes = ["US", "RU", "UK", "HK", "FR", "CN"];

    // What a merge pays, by the level that it makes: from the tables up to i_levels, in equal steps above.
    public List<int> l_scores = [1, 2, 3];
    public List<int> l_coins = [1, 2, 3];
    public int i_levels = 3;
    public int i_maxLvlScore = 140;
    public int i_maxLvlScoreInc = 10;
    public int i_maxLvlCoins = 100;
    public int i_maxLvlCoinsInc = 10;
    public int i_maxBuildIconLevel = 16;
    public float f_genLvl2Chance = 0.2f;

    // Seconds for which the board takes no swipe after a move, an undo step and a shuffle.
    public float f_totalAnimationTime = 0.5f;
    public float f_totalAnimationTime_reverse = 0.5f;
    public float f_totalAnimationTime_shuffle = 0.7f;
    public int i_indicePerLogicalDepth = 3;

    public int i_cost_rewind;
    public int i_cost_remove;
    public int i_cost_remove2;
    public int i_cost_upgrade;
    public int i_cost_shuffle;
    public int i_cost_theme = 500000;

    /// <summary>The minutes of double gems that a head start gives.</summary>
    public int i_headstart_dc_min = 10;

    public Range_Float range_ufoInterval = new(60, 180);
    public float f_ufoIAPChance = 0.1f;
    public float f_ufoGemADChance = 0.9f;
    public int[] i_ufoADsReward = [30, 35, 40];
    public int i_ufoGemReward_noAds = 30;
    public int i_ufoGemReward_first = 300;
    public List<string> l_ufoIAPID = ["specialCoinPack1", "specialCoinPack2", "specialCoinPack3"];

    /// <summary>The regular product that each of <see cref="l_ufoIAPID"/> is compared with.</summary>
    public List<string> l_ufoIAPID_original = ["coinPack2", "coinPack4", "coinPack5"];

    public int i_adsReward = 500;
    public float f_adsInterval = 900;
    public int i_dailyReward = 1000;
    public int i_gamesAskRating = 10;
    public int i_adsAskRating = 5;

    public List<Color> l_playerColors = [Color.Red, new(0, 0, 1), Color.Green, new(1, 1, 0)];
    public float f_autofill_ai_min = 1;
    public float f_autofill_ai_max = 3;
    public string s_mp_min_ver_Android = "";
    public string s_mp_min_ver_iOS = "";

    /// <summary>The configuration that was applied last.</summary>
    public GameConfig config = new();

    public static GameSettings Instance => GameSettingsController.Find().settings;

    public int GetScore(int level) => level <= i_levels ? l_scores[level] : i_maxLvlScore + i_maxLvlScoreInc * (level - i_levels);

    public int GetCoins(int level)
    {
        if (level < 0)
            return 0;
        if (level > i_levels)
            return i_maxLvlCoins + i_maxLvlCoinsInc * (level - i_levels);
        return l_coins[level] + (GameController.Exists ? GameController.Instance.GemAdditional() : 0);
    }

    /// <summary>Whether a new player's UFO is free, asked before or after the click on it has been counted.</summary>
    public bool FreeUFO(bool afterClick)
    {
        var player = PlayerData.Instance;
        return player.b_new_player_free && player.i_ufo_clicked - (afterClick ? 1 : 0) < config.i_ufo_free;
    }

    public bool FreeContinue() => PlayerData.Instance.b_new_player_free && PlayerData.Instance.i_cont_used < config.i_cont_free;

    public bool NoInterAds() => PlayerData.Instance.f_game_time < config.f_ad_free_min * 60;

    public void InitFromConfig(GameConfig applied)
    {
        if (applied.v1040 is not { i_ufoReward: { Count: > 0 } ufoRewards, f_ufoInterval: { } ufoInterval } values)
        {
            Log.Error("gameConfig lacks v1040, or its UFO rewards or interval; the earlier values stay.");
            return;
        }
        i_ufoGemReward_noAds = i_ufoGemReward_first = values.i_ufoReward_noADs;
        i_ufoADsReward = [.. ufoRewards];
        range_ufoInterval = ufoInterval;
        i_cost_rewind = values.i_cost_rewind;
        i_cost_remove = values.i_cost_remove;
        i_cost_remove2 = values.i_cost_remove2;
        i_cost_upgrade = values.i_cost_upgrade;
        i_adsReward = values.i_adsReward;
        f_adsInterval = values.f_adsInterval;
        i_gamesAskRating = values.i_gamesAskRating;
        i_adsAskRating = values.i_adsAskRating;
        f_autofill_ai_max = values.f_autofill_AI_max;
        f_autofill_ai_min = values.f_autofill_AI_min;
        s_mp_min_ver_Android = applied.s_mp_min_ver_Android;
        s_mp_min_ver_iOS = applied.s_mp_min_ver_iOS;
        i_cost_theme = applied.i_cost_theme;
        i_headstart_dc_min = applied.i_headstart_dc_min;
        config = applied;
    }

    public void InitUfoSettingsFromRemote() => ApplyUfoSettings(HollinData.getConfig("ufo_Settings"));

    public void InitUfoSettingsFromLocal() => ApplyUfoSettings(AppConfigController.GetInstance().UfoSettings());

    void ApplyUfoSettings(string text)
    {
        float[] numbers = [];
        ArrayUtility.TransferFloatArrayFromString(ref numbers, text);
        if (numbers.AsSpan() is not [_, _, _, _, _, _, _, _, var shortest, var longest, var free, var adChance, var offerChance, ..])
        {
            Log.Error($"ufo_Settings needs 13 numbers; the earlier values stay: {text}");
            return;
        }
        range_ufoInterval = new(shortest, longest);
        config.i_ufo_free = (int)free;
        f_ufoGemADChance = adChance;
        f_ufoIAPChance = offerChance;
    }
}
