namespace Landwright.Core;

// The levels, characters and rewards of battles: from the server's catalogue when online, else from the shipped tables.
public sealed partial class GameSettings
{
    const string HomeGame = "landwrightUS";
    const int ExpOfMissingLevel = 100;
    const int FirstWinBonus = 100;

    static readonly string[] HomeCharacters = ["c1", "c2", "c3", "c4"];
    static readonly string[] RussianCharacters = ["c5", "c6", "c7", "c8"];
    static readonly (int Coins, float Exp, float CharExp)[] PlaceRewards =
        [(1000, 4, 500), (700, 3, 350), (500, 2, 200), (400, 1, 100)];

    static GameSettingsController Tables => GameSettingsController.Find();

    public int GetMaxMPLvl() => GameProfile.Online?.playerProfile.l_exps.Count ?? Tables.i_maxMpLvl;

    /// <summary>The experience needed to leave a level.</summary>
    public float GetMPExpForLvlUp(int currentLvl) => GameProfile.Online is { } catalogue
        ? ExpToLeave(catalogue.playerProfile.l_exps, currentLvl)
        : Tables.d_mpLvl.GetValueOrDefault(currentLvl + 1)?.f_lvl_req_exp ?? ExpOfMissingLevel;

    public float GetAccumulatedMPExp(int currentLvl, float currentExp) =>
        Enumerable.Range(1, Math.Max(currentLvl - 1, 0)).Sum(GetMPExpForLvlUp) + currentExp;

    /// <summary>The extra share of coins at a level: 0.15 is 15% more.</summary>
    public float GetMPCoinMultiplier(int currentLvl)
    {
        if (GameProfile.Online?.playerProfile.l_mpCoinMultiplier is not { } multipliers)
            return Tables.d_mpLvl.GetValueOrDefault(currentLvl)?.f_coin_mul ?? currentLvl * 0.15f;
        if (multipliers.Count == 0)
        {
            Log.Error("l_mpCoinMultiplier.Count == 0 @kepz");
            return 1;
        }
        if (currentLvl < 1 || currentLvl > multipliers.Count)
            Log.Error($"GetMPCoinMultiplier _currentLv:{currentLvl},mp coint multiplier count:{multipliers.Count}");
        return ExtraShare(multipliers, currentLvl);
    }

    /// <summary>The extra share of character experience at a level.</summary>
    public float GetMPCharExpMultiplier(int currentLvl)
    {
        if (GameProfile.Online?.playerProfile.l_charExpMultiplier is { } multipliers)
        {
            if (currentLvl < 1 || currentLvl > multipliers.Count)
                Log.Error($"GetMPCharExpMultiplier _currentLvl:{currentLvl},l_charExpMultiplier count:{multipliers.Count}");
            if (multipliers.Count > 0)
                return ExtraShare(multipliers, currentLvl);
        }
        return Tables.d_mpLvl.GetValueOrDefault(currentLvl)?.f_exp_mul ?? currentLvl * 0.1f;
    }

    /// <summary>The coins for the first win of the day.</summary>
    public int GetMPCoin_FW(int currentLvl) => FirstWinBonus;

    /// <summary>The character experience for the first win of the day.</summary>
    public float GetMPCharExp_FW(int currentLvl) => FirstWinBonus;

    public int GetRewardMPCoins(int place) => PlaceRewards.ElementAtOrDefault(place - 1).Coins;

    public float GetRewardExp(int place) => PlaceRewards.ElementAtOrDefault(place - 1).Exp;

    public float GetRewardCharExp(int place) => PlaceRewards.ElementAtOrDefault(place - 1).CharExp;

    /// <summary>The seconds in which a character regains one point of energy.</summary>
    public float GetCharEnergyRefreshTime() => GameProfile.Online?.f_restTime ?? 300;

    public int GetMaxCharEnergy() => GameProfile.Online?.i_maxEnergy ?? 3;

    public int GetCharMaxLvl() => GameProfile.Online?.charUpgradeProfile.l_exp.Count ?? Tables.i_maxCharLvl;

    public int GetCharMaxLvl(string character) => GameProfile.Online?.d_charProfile.GetValueOrDefault(character) switch
    {
        { priceType: PriceType.Coin } profile => profile.l_upCoin.Count,
        { priceType: PriceType.IAP } profile => profile.l_upIap.Count,
        { priceType: PriceType.MPCoin } profile => profile.l_upMpCoin.Count,
        _ => GetCharMaxLvl(),
    };

    /// <summary>The experience needed to leave a level, which is the same for every character.</summary>
    public float GetCharExpForLvlUp(string character, int currentLvl) => GameProfile.Online is { } catalogue
        ? ExpToLeave(catalogue.charUpgradeProfile.l_exp, currentLvl)
        : Tables.d_mpCharLvl.GetValueOrDefault(currentLvl + 1)?.f_lvl_up_exp ?? ExpOfMissingLevel;

    /// <summary>Whether the roster offers every character without a server, as the setting <c>all_characters</c> asks.</summary>
    static bool OffersAllCharacters => Settings.Get("all_characters") is "1" or "true";

    /// <summary>
    /// The characters on offer: those of a game that the server knows, or only its first in a dry run, unless the
    /// setting opens them all.
    /// </summary>
    public List<string> CharIDListByGameID(string gameID)
    {
        string[] characters = gameID switch
        {
            HomeGame => HomeCharacters,
            "landwrightRU" => RussianCharacters,
            _ => [],
        };
        return ClientServerController.Instance is { b_dryRun: false } server
            ? [.. characters.Where(server.cache_gameProfile.d_charProfile.ContainsKey)]
            : OffersAllCharacters ? [.. characters] : [.. characters.Take(1)];
    }

    public List<string> GetGameIDList() => [HomeGame, "landwrightUK"];

    public string GetGameIDOfChar(string character) => HomeGame;

    public bool IsCharLockedByGameID(string character, string gameID) => false;

    public string GetThemeFromCharID(string character) => RussianCharacters.Contains(character) ? "RU" : "US";

    public List<string> GetCharSkinList(string character)
    {
        if (GameProfile.Online is not { } catalogue)
            return [GameUtils.SkinID(character, 1), GameUtils.SkinID(character, 2)];
        var prefix = GameUtils.SkinPrefix(character);
        return catalogue.l_skinProfile
            .Where(skin => skin.s_ID.StartsWith(prefix, StringComparison.Ordinal) && skin.IsAvailable)
            .Select(skin => skin.s_ID)
            .ToList();
    }

    static float ExpToLeave(List<int> curve, int level) => level >= 1 && level < curve.Count ? curve[level] : 0;

    static float ExtraShare(List<float> multipliers, int level) => multipliers[Math.Clamp(level - 1, 0, multipliers.Count - 1)] - 1;
}
