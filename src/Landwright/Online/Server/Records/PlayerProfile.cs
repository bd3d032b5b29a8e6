using Newtonsoft.Json.Linq;

namespace Landwright.Online;

/// <summary>The catalogue's table of multiplayer levels, with an entry for each level in every list.</summary>
public sealed class PlayerProfile
{
    /// <summary>The experience needed to leave a level.</summary>
    public List<int> l_exps = [];

    public List<float> l_charExpMultiplier = [];
    public List<float> l_mpCoinMultiplier = [];

    /// <summary>Replaces the lists that are given, and keeps the others.</summary>
    public void DecodeJson(JObject j)
    {
        Utils.UpdateValueFromJson(j, "exp", ref l_exps);
        Utils.UpdateValueFromJson(j, "em", ref l_charExpMultiplier);
        Utils.UpdateValueFromJson(j, "cm", ref l_mpCoinMultiplier);
    }
}
