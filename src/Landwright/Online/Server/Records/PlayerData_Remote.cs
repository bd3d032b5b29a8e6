using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Landwright.Online;

/// <summary>The server's view of the player. Each decode adds to it, and merges what it carries into a player record.</summary>
public sealed class PlayerData_Remote
{
    const int StartingGems = 2000;

    public readonly Dictionary<string, int> d_achProgress = [];
    public readonly Dictionary<string, Dictionary<string, int>> d_adItems = [];
    public readonly Dictionary<string, CharData_Remote> d_chars = [];
    public readonly Dictionary<string, SaleItem_Remote> d_charSaleItems = [];
    public string s_hash = "";
    public int i_mpCoins;
    public int i_exp;
    public int i_coins;
    public string s_lastChar = "";
    public int i_lvl;
    public string s_name = "";

    /// <summary>-1 when the server says that there is none.</summary>
    public int i_room;

    /// <summary>The time of the next first-win bonus, in Unix milliseconds.</summary>
    public double d_winBonus;

    /// <summary>
    /// The character that the character screen shows. The reply to a skin's purchase leaves out whose skin it is.
    /// </summary>
    public static string? CharacterOnScreen { get; set; }

    public List<AdCatergory_Remote> l_adCatergories =>
    [
        .. d_adItems.Select(category => new AdCatergory_Remote
        {
            s_catergory = category.Key,
            l_items = [.. category.Value.Select(item => new AdItem_Remote { s_ID = item.Key, i_count = item.Value })],
        }),
    ];

    public List<CharData_Remote> l_chars => [.. d_chars.Values];

    public List<SaleItem_Remote> l_charSaleItems => [.. d_charSaleItems.Values];

    /// <summary>False for one character's record, which begins with its skin, in place of a map of characters.</summary>
    public static bool CheckSkinResponseData(JObject chars) => chars.Properties().FirstOrDefault()?.Name != "s";

    /// <summary>
    /// Merges a "User" object into <paramref name="data"/>; with <paramref name="reset"/>, the lists that it carries
    /// replace the record's. A malformed object throws before anything has changed.
    /// </summary>
    public PlayerData_Remote DecodeJson(JObject j, PlayerData data, bool reset)
    {
        Check(j);
        var changed = TakeAchievements(j, reset, AchievementController.Instance.UpdateProgress);
        changed |= Merge(j, data, reset);
        TakeGems(j, data);
        if (changed || reset)
            RepairAndSave(PlayerData.Instance);
        return this;
    }

    /// <summary>Throws if a "User" object is malformed, and changes nothing either way.</summary>
    internal static void Check(JObject j)
    {
        var trial = new PlayerData_Remote();
        trial.TakeAchievements(j, reset: false, (_, _) => false);
        trial.Merge(j, new PlayerData(), reset: false);
        Utils.UpdateValueFromJson(j, "g", ref trial.i_coins);
    }

    // The repair empties the lists of sales, and with them the sales that have just arrived.
    static void RepairAndSave(PlayerData player)
    {
        SaleData[] own = [.. player.l_sales];
        SaleData[] global = [.. player.l_globalSales];
        player.Validate();
        Array.ForEach(own, player.AddSaleData);
        Array.ForEach(global, player.AddGlobalSaleData);
        PlayerData.SaveAndWrite();
    }

    static bool Take<T>(JObject j, string name, ref T field, Action<T> copy)
    {
        if (!Utils.UpdateValueFromJson(j, name, ref field))
            return false;
        copy(field);
        return true;
    }

    bool Merge(JObject j, PlayerData data, bool reset)
    {
        var changed = Take(j, "hc", ref s_hash, hash => data.s_hash = hash);
        changed |= TakeAdCounts(j.ObjectAt("adItems"), data, reset);
        changed |= Take(j, "c", ref i_mpCoins, coins => data.i_mpCoins = coins);
        changed |= TakeCharacters(j.ObjectAt("chars"), data, reset);
        changed |= Take(j, "exp", ref i_exp, experience => data.f_mpExp = experience);
        changed |= Take(j, "lastC", ref s_lastChar, character => data.s_cID = character);
        changed |= Take(j, "lv", ref i_lvl, level => data.i_mpLv = level);
        changed |= Take(j, "n", ref s_name, name => data.s_name = name);
        changed |= Take(j, "wb", ref d_winBonus, milliseconds => data.d_firstWin = milliseconds / 1000);
        if (j["rm"] is { } room)
            i_room = (int?)room ?? -1;
        TakeSales(j.ObjectAt("so"), data);
        return changed;
    }

    bool TakeAchievements(JObject j, bool reset, Func<string, int, bool> updateProgress)
    {
        if (reset && j.ContainsKey("a"))
            d_achProgress.Clear();
        var changed = false;
        foreach (var (key, value) in (j["a"] as JObject).Members())
        {
            changed |= d_achProgress.TryAdd(key, 0);
            if (!value.IsNull())
                changed |= updateProgress(key, d_achProgress[key] = (int)value);
        }
        return changed;
    }

    /// <summary>Gems are spent on the device, so the server's count is only good for a record that is new.</summary>
    void TakeGems(JObject j, PlayerData data)
    {
        if (!Utils.UpdateValueFromJson(j, "g", ref i_coins) || !PlayerDataController.Instance.b_newSave)
            return;
        if (i_coins == 0)
            Log.Error("钻石=0，新号");
        data.i_coins = i_coins == 0 ? StartingGems : i_coins;
    }

    bool TakeAdCounts(JObject? categories, PlayerData data, bool reset)
    {
        if (reset && categories != null)
        {
            d_adItems.Clear();
            data.l_adCount.Clear();
        }
        var changed = false;
        foreach (var (category, items) in categories.Members())
        {
            d_adItems.TryAdd(category, []);
            foreach (var (id, count) in items.AsObject().Members().Where(item => !item.Value.IsNull()))
            {
                var counter = data.l_adCount.Find(other => other.s_ID == id);
                if (counter == null)
                    data.l_adCount.Add(counter = new AdData { s_ID = id });
                counter.i_count = d_adItems[category][id] = (int)count;
                changed = true;
            }
        }
        return changed;
    }

    bool TakeCharacters(JObject? characters, PlayerData data, bool reset)
    {
        if (characters == null)
            return false;
        DebugLog.Log($"_j_chars:{characters.ToString(Formatting.None)}");
        if (reset)
        {
            d_chars.Clear();
            data.l_charData.Clear();
        }
        if (!CheckSkinResponseData(characters))
            characters = new JObject { [CharacterOnScreen ?? data.s_cID] = characters };

        var changed = false;
        foreach (var (id, value) in characters.Members())
        {
            d_chars.TryAdd(id, new CharData_Remote());
            changed |= value switch
            {
                JObject record => d_chars[id].DecodeJson(id, record, data),
                JValue plain => d_chars[id].DecodeJsonNode(id, plain, data),
                _ => false,
            };
        }
        return changed;
    }

    void TakeSales(JObject? offers, PlayerData data)
    {
        foreach (var (character, offer) in (offers?.ObjectAt("buy")).Members())
            TakeSale(character, $"{character}_buy", offer.AsObject(), data);
        if (offers?.ObjectAt("skins") is not { } skins)
            return;
        data.l_sales.RemoveAll(sale => sale.ID.Contains("skin"));
        foreach (var (skin, offer) in skins.Members())
            TakeSale(skin, $"skin_{skin}", offer.AsObject(), data);
    }

    void TakeSale(string item, string saleID, JObject? offer, PlayerData data)
    {
        if (offer == null)
        {
            data.l_sales.RemoveAll(sale => sale.ID.EndsWith(saleID, StringComparison.Ordinal));
            d_charSaleItems.Remove(item);
            return;
        }
        d_charSaleItems.TryAdd(item, new SaleItem_Remote());
        d_charSaleItems[item].DecodeJson(item, saleID, offer, data, global: false);
    }
}
