/*
 * Holds the weighted sets of rewards and draws one at random. The first call of GetRandomRewards
 * goes through Reload, which hands the configured text to Parse and falls back on DefaultConfig if
 * that is refused. Parse swaps the whole list only once each piece has passed ParseLine, so a bad
 * text never leaves a mixture behind.
 */
using System.Globalization;

namespace Landwright.Rewards;

/// <summary>The sets of eight rewards that can fill the box, each with its chance in percent.</summary>
public sealed class TarvGameAchi8RewardsConfig
{
    public const int REWARD_COUNT = 8;

    const string DefaultConfig = """
        80%200|500|800|2000|(1,1)|(2,1)|(3,1)|(4,1);
        10%(1,1)|(2,1)|(3,1)|(4,1)|(1,1)|(2,1)|(3,1)|(4,1);
        1.7%200|500|800|2000|(1,2)|(2,2)|(3,1)|(4,1);
        1.6%200|500|800|2000|(1,2)|(2,1)|(3,2)|(4,1);
        1.6%200|500|800|2000|(1,2)|(2,1)|(3,1)|(4,2);
        1.6%200|500|800|2000|(1,1)|(2,2)|(3,2)|(4,1);
        1.6%200|500|800|2000|(1,1)|(2,2)|(3,1)|(4,2);
        1.6%200|500|800|2000|(1,1)|(2,1)|(3,2)|(4,2)
        """;

    static readonly TarvGameAchi8RewardsConfig _instance = new();

    List<(float Rate, TarvGameAchi1Reward[] Rewards)> sets = [];
    /// <summary>
    /// Stays true while the built-in sets are in use, so that each draw tries the configured text
    /// again; once that has parsed, it is not read anew.
    /// </summary>
    bool useDefaultConfig = true;

    public static TarvGameAchi8RewardsConfig GetInstance() => _instance;

    /// <summary>Draws a set and tells its number, from 1. Any chance that is left over goes to the first.</summary>
    public TarvGameAchi1Reward[] GetRandomRewards(out int settingsType)
    {
        if (useDefaultConfig)
            Reload();
        var roll = Chance.Range(0f, 100f);
        // The rates are taken off the roll in order until it drops below zero: 85 - 80 = 5, then 5
        // - 10 = -5, which gives index 1 and number 2. The default rates add up to 99.7, so a roll
        // of 99.8 finds no set and its -1 becomes 0.
        var index = Math.Max(0, sets.FindIndex(set => (roll -= set.Rate) < 0));
        settingsType = index + 1;
        return sets[index].Rewards;
    }

    /// <summary>Takes over the sets of a text only if it has some, and all are well formed.</summary>
    public bool Parse(string config)
    {
        List<(float, TarvGameAchi1Reward[])> parsed = [];
        // Numbered before the empty pieces drop out, so the logged index counts those too.
        foreach (var (index, line) in config.Split(';').Index().Where(piece => piece.Item != ""))
        {
            if (!ParseLine(line, out var rate, out var rewards))
            {
                Log.Error($"wrong config,i:{index},config:{config}");
                return false;
            }
            parsed.Add((rate, rewards));
        }
        if (parsed.Count > 0)
            sets = parsed;
        return parsed.Count > 0;
    }

    public static bool ParseLine(string lineconfig, out float rate, out TarvGameAchi1Reward[] setline)
    {
        (rate, setline) = (0, []);
        // The invariant culture reads "1.7" alike in every locale; the line break before a default
        // piece passes as leading white space.
        if (lineconfig.Split('%') is not [var percent, var slots] || !float.TryParse(percent, CultureInfo.InvariantCulture, out rate))
            return false;
        setline = [.. slots.Split('|').Select(ParseSlot)];
        return setline.Length == REWARD_COUNT;
    }

    static TarvGameAchi1Reward ParseSlot(string text)
    {
        var reward = new TarvGameAchi1Reward();
        if (!reward.TryParseGems(text))
            reward.TryParseItem(text);
        return reward;
    }

    void Reload()
    {
        useDefaultConfig = !Parse(HollinData.getConfig("achGift"));
        if (useDefaultConfig)
            Parse(DefaultConfig);
    }
}
