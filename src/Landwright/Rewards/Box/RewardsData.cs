using Newtonsoft.Json;

namespace Landwright.Rewards;

public sealed partial class TarvGameAchievementController
{
    /// <summary>The reward box: its eight slots, and which of them are taken.</summary>
    public sealed class RewardsData
    {
        public const string Key = "__RewardsData";

        const int Slots = TarvGameAchi8RewardsConfig.REWARD_COUNT;

        public TarvGameAchi1Reward[] rewards = [];
        public bool[] gets = [];
        public int settingsType;

        /// <summary>The stored box, or a fresh one if that is missing, damaged or used up.</summary>
        public static RewardsData Load()
        {
            var box = (Prefs.Has(Key) ? ReadOrSetAside(Prefs.GetString(Key)) : null) ?? new();
            if (box.NeedRefresh())
                box.Refresh();
            return box;
        }

        public void Save() => Prefs.SetString(Key, JsonConvert.SerializeObject(this));

        public void Refresh()
        {
            rewards = Utils.RandomSortList(TarvGameAchi8RewardsConfig.GetInstance().GetRandomRewards(out settingsType));
            gets = new bool[Slots];
        }

        public bool NeedRefresh() => !gets.Contains(false);

        /// <summary>The box, else the one in an older copy of the preferences; a text that cannot be read is kept aside.</summary>
        static RewardsData? ReadOrSetAside(string text)
        {
            if (Read(text) is { } box)
                return box;
            var older = Prefs.OlderValues(Key).Select(Read).FirstOrDefault(found => found != null);
            Log.Error($"The reward box cannot be read and is kept as \"{SavedRecord.SetAside(Key, text)}\"{(older == null ? "" : "; an older copy takes its place")}.");
            return older;
        }

        static RewardsData? Read(string text) =>
            Utils.TryReadJson<RewardsData>(text, Key, out var box) && box is { rewards.Length: Slots, gets.Length: Slots }
            && box.rewards.All(reward => reward != null)
                ? box
                : null;
    }
}
