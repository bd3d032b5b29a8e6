/*
 * Creates, repairs and stores the player's record, and keeps the graphics quality apart from it in
 * Prefs. Default builds a new record, and Validate fills the gaps in an existing one. Saving goes
 * through PlayerDataController in two steps, Save and then Write, and d_disableSave turns off
 * both.
 */
namespace Landwright.Core;

public sealed partial class PlayerData
{
    public const double NoTimer = -1;

    const string FirstCharacter = "c1";
    const string QualityKey = "quality";
    const int LongestName = 16;

    bool? _quality;

    public static PlayerData Instance => PlayerDataController.Instance.data;

    /// <summary>A developer's switch that stops all saving.</summary>
    public static bool d_disableSave { get; set; }

    /// <summary>
    /// The shorter of the two lengths is taken, as a range that ends past a short model name would
    /// throw.
    /// </summary>
    static string DeviceName => Device.Model[..Math.Min(Device.Model.Length, LongestName)];

    /// <summary>Stores the record; it reaches the disk shortly.</summary>
    public static void Save()
    {
        if (!d_disableSave)
            PlayerDataController.Instance.Save();
    }

    /// <summary>Stores the achievements and has everything stored written now.</summary>
    public static void Write()
    {
        if (!d_disableSave)
            PlayerDataController.Instance.WriteToDisk();
    }

    public static void SaveAndWrite()
    {
        // The order matters: Write puts on disk what has been stored, so the record must be stored
        // first.
        Save();
        Write();
    }

    /// <summary>The record of a new player.</summary>
    public static PlayerData Default()
    {
        var fresh = new PlayerData { f_mpExp = 30, s_version = App.Version, s_name = DeviceName, b_pendingTheme = true };
        fresh.UnlockChar(FirstCharacter);
        return fresh;
    }

    /// <summary>Supplies what an old record, or one that the server changed, may lack.</summary>
    public void Validate()
    {
        // A record without the first character is treated as not yet begun, so level, experience
        // and name start afresh too.
        if (IsCharLocked(FirstCharacter))
        {
            (i_mpLv, f_mpExp, s_name) = (1, 0, DeviceName);
            UnlockChar(FirstCharacter);
        }
        // One more than the highest building, so that its number is itself a valid index.
        if (l_mergedBuildings.Count == 0)
            l_mergedBuildings = [.. new int[HighestBuilding + 1]];
        l_sales.Clear();
        l_globalSales.Clear();
        // A record from Default has a pending theme and is therefore not given this one.
        if (!b_pendingTheme && l_purchasedThemes.Count == 0)
            UnlockTheme("US");

        EnsureSeed(ref seed_free, ref pos_free);
        EnsureSeed(ref seed_AD, ref pos_AD);
        EnsureSeed(ref seed_free_type, ref pos_free_type);
        EnsureSeed(ref seed_AD_type, ref pos_AD_type);
    }

    /// <summary>
    /// A seed of 0 means that there is none yet. The position belongs to its seed and restarts with
    /// it: seed 0 at position 7 gets a new seed and position 0, while seed 5 at position 7 stays.
    /// </summary>
    static void EnsureSeed(ref int seed, ref int position)
    {
        if (seed == 0)
            (seed, position) = (Utils.NewSequenceSeed(), 0);
    }

    static bool ReadQuality()
    {
        const bool IsStrongDevice =
            Device.GraphicsMemoryMegabytes >= 1024 && Device.ProcessorMegahertz >= 2300 && Device.RenderTargetCount >= 5;
        // The device is judged once; afterwards the stored choice counts, including one made
        // through WriteQuality.
        if (!Prefs.Has(QualityKey))
            Prefs.SetInt(QualityKey, IsStrongDevice ? 1 : 0);
        return Prefs.GetInt(QualityKey) == 1;
    }

    void WriteQuality(bool high)
    {
        Log.Info($"quality: {high}");
        Prefs.SetInt(QualityKey, high ? 1 : 0);
        // The stored and the cached value are both set before the announcement, so listeners do
        // not meet the old one.
        _quality = high;
        PlayerDataController.AnnounceQuality(high);
    }
}
