using Newtonsoft.Json.Linq;

namespace Landwright.Core;

/// <summary>The game server's catalogue. Each reply is merged into it, so what a reply leaves out stays as it was.</summary>
public sealed class GameProfile
{
    const int Places = 4;

    public readonly OrderedDictionary<string, AchievementProfile> d_achProfile = [];
    public readonly OrderedDictionary<string, CharProfile> d_charProfile = [];
    public readonly OrderedDictionary<string, SkinProfile> d_skinProfile = [];
    public readonly OrderedDictionary<string, SaleItem_Remote> d_charSaleItems = [];
    public readonly CharUpgradeProfile charUpgradeProfile = new();
    public readonly PlayerProfile playerProfile = new();
    public readonly List<RankRewardProfile> l_rankRewardProfile = [];

    /// <summary>The seconds in which a character regains one point of energy.</summary>
    public float f_restTime;

    public int i_maxEnergy;

    /// <summary>The catalogue while the server has the say; null when logged out or in a dry run, where local rules hold.</summary>
    public static GameProfile? Online =>
        ClientServerController.Instance is { b_isLoggedIn: true, b_dryRun: false } server ? server.cache_gameProfile : null;

    public IReadOnlyList<AchievementProfile> l_achProfile => d_achProfile.Values;

    public IReadOnlyList<CharProfile> l_charProfile => d_charProfile.Values;

    public IReadOnlyList<SkinProfile> l_skinProfile => d_skinProfile.Values;

    public IReadOnlyList<SaleItem_Remote> l_charSaleItems => d_charSaleItems.Values;

    /// <summary>Merges a reply's catalogue. Its sale offers go into the player's record.</summary>
    public void DecodeJson(JObject json, PlayerData data)
    {
        Merge(json["achvRD"], d_achProfile, (profile, id, entry) => profile.DecodeJson(id, entry));
        Merge(json["CP"], d_charProfile, (profile, id, entry) => profile.DecodeJson(id, entry));
        if (json["upCP"] is JObject upgrades)
            charUpgradeProfile.DecodeJson(upgrades);
        if (json["PP"] is JObject levels)
            playerProfile.DecodeJson(levels);
        Merge(json["SP"], d_skinProfile, (profile, id, entry) => profile.DecodeJson(id, entry));
        if (json["rankRD"] is JArray rewards)
            DecodeRankRewards(rewards);
        DecodeOffers(json, "buy", data, SaleData.UnlockID, id => id.EndsWith("buy", StringComparison.Ordinal));
        DecodeOffers(json, "skins", data, SaleData.SkinID, id => id.Contains("skin"));
        Utils.UpdateValueFromJson(json, "restT", ref f_restTime);
        Utils.UpdateValueFromJson(json, "maxE", ref i_maxEnergy);
    }

    static void Merge<T>(JToken? json, OrderedDictionary<string, T> profiles, Action<T, string, JObject> decode) where T : new()
    {
        foreach (var (id, entry) in (json as JObject)?.Entries() ?? [])
        {
            profiles.TryAdd(id, new T());
            decode(profiles[id], id, entry);
        }
    }

    void DecodeRankRewards(JArray rewards)
    {
        l_rankRewardProfile.Clear();
        for (var place = 1; place <= Places; place++)
        {
            var profile = new RankRewardProfile();
            if (rewards.ElementAtOrDefault(place - 1) is JObject reward)
                profile.DecodeJson(place, reward);
            l_rankRewardProfile.Add(profile);
        }
    }

    // The offers of one kind replace all earlier ones of that kind, and a null withdraws them.
    void DecodeOffers(JObject json, string kind, PlayerData data, Func<string, string> saleID, Func<string, bool> isOfKind)
    {
        var offers = (json["so"] as JObject)?[kind];
        if (offers == null && !json.IsNull("so"))
            return;
        data.l_globalSales.RemoveAll(sale => isOfKind(sale.ID));
        Merge(offers, d_charSaleItems, (item, id, offer) => item.DecodeJson(id, saleID(id), offer, data, true));
    }
}
