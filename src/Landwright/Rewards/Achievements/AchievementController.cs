namespace Landwright.Rewards;

/// <summary>Counts the player's long-running achievements, and keeps them between launches.</summary>
public sealed partial class AchievementController : Singleton<AchievementController>
{
    const float SecondsBetweenMergeSaves = 5;

    Steps? savingSoon;

    public const string s_key = "ach";

    /// <summary>Some achievement has a tier to claim.</summary>
    public bool b_available;

    Data data = new();
    bool loaded;

    /// <summary>An achievement has reached the requirement of its last tier.</summary>
    public static event Action<string>? OnCompletedAchievement;

    // The serializer learns the record's shape on another thread while the services start, so that the first save,
    // which comes with a milestone in the middle of a swipe, is quick.
    protected override void OnCreate()
    {
        base.OnCreate();
        SavedRecord.Prepare(typeof(Data));
    }

    public void Init()
    {
        Load();
        UpdateData();
    }

    public void Load()
    {
        data = SavedRecord.Read<Data>(s_key, read => read.l_items.All(item => item != null)) ?? new();
        loaded = true;
    }

    public void Save()
    {
        // The player record saves this list with itself, and may do so at start-up, before the list has been read.
        if (loaded)
            SavedRecord.Write(s_key, data);
    }

    public AchievementProfile? GetProfile(string key) => d_profiles.GetValueOrDefault(key);

    // Loops rather than searches with a lambda, since every merge asks of every item.
    public Item? GetProgress(string key)
    {
        foreach (var item in data.l_items)
        {
            if (item.key == key)
                return item;
        }
        return null;
    }

    public int GetCurrent(string key) => GetProgress(key)?.i_current ?? 0;

    public int GetWatched(string key) => GetProgress(key)?.i_watched ?? 0;

    public int GetTotal(string key) => GetProfile(key)?.i_req ?? 1;

    public bool HasCompleted(string key) => GetCurrent(key) >= GetProfile(key)?.i_req;

    public bool CanClaim(string key) => HasCompleted(key) && GetWatched(key) < Tiers;

    public int GetExpectedGemsAfter(string key) => PlayerData.Instance.i_coins + GetProfile(key)?.i_coin ?? 0;

    public bool RequiresConnection(string key) => GetProfile(key)?.i_mpCoin > 0;

    public void CacheAchievements() => b_available = AnyToClaim();

    public void Add(string key, int count, bool save)
    {
        if (l_remoteAchievements.Contains(key))
        {
            Log.Error($"Cannot use add on remote achievements: {key}");
            return;
        }
        if (GetProfile(key) == null)
            return;
        var (item, cap) = (EntryOf(key), CapOf(key));
        if (item.i_current >= cap)
            return;
        item.i_current += count;
        if (item.i_current >= cap)
            Complete(item, cap);
        if (save)
            Save();
        CacheAchievements();
    }

    /// <summary>Takes over the server's count, and tells whether it differed.</summary>
    public bool UpdateProgress(string key, int count)
    {
        var item = EntryOf(key);
        var changed = item.i_current != count;
        item.i_current = count;
        if (changed && count < GetTotal(key))
            item.b_completed = false;
        else if (changed && !item.b_completed)
            Complete(item, GetTotal(key));
        CacheAchievements();
        return changed;
    }

    public void AddWatched(string key)
    {
        if (GetProgress(key) is { i_watched: < Tiers } item)
            item.i_watched++;
    }

    /// <summary>Pays the current tier. The progress stays, since it counts on towards the next.</summary>
    public void GetRewardAndReset(string key)
    {
        if (GetProfile(key) is not { } tier)
            return;
        var player = PlayerData.Instance;
        if (ClientServerController.Instance.b_dryRun)
            player.i_mpCoins += tier.i_mpCoin;
        foreach (var (kind, count) in tier.PowerUps())
            player.AddPropItem(kind, count);
        PlayerDataController.Instance.AddTicket(tier.i_ticket);
        GetLocalRewardOnly(key);
    }

    public void GetLocalRewardOnly(string key)
    {
        PlayerData.Instance.i_coins += GetProfile(key)?.i_coin ?? 0;
        Save();
        PlayerData.SaveAndWrite();
        CacheAchievements();
    }

    public void Reset(string key)
    {
        GetProgress(key)?.i_current = 0;
        CacheAchievements();
    }

    public void AddWatchedAdCounts() => ClientServerController.Instance.WatchAdSingle();

    protected override void OnStart()
    {
        GameController.OnMove += OnMove;
        HollinData.OnFetchFinish += InitDataFromCloud;
        InitDataFromCloud();
    }

    protected override void OnDestroy()
    {
        GameController.OnMove -= OnMove;
        HollinData.OnFetchFinish -= InitDataFromCloud;
        base.OnDestroy();
    }

    static void Complete(Item item, int total)
    {
        item.i_current = total;
        if (item.b_completed)
            return;
        item.b_completed = true;
        OnCompletedAchievement?.Invoke(item.key);
    }

    bool AnyToClaim()
    {
        foreach (var item in data.l_items)
        {
            if (CanClaim(item.key))
                return true;
        }
        return false;
    }

    Item EntryOf(string key)
    {
        if (GetProgress(key) is not { } item)
            data.l_items.Add(item = new() { key = key });
        return item;
    }

    void OnMove(MoveEvent mv)
    {
        if (GameController.Instance.m_mode != GameMode.Normal)
            return;
        foreach (var move in mv.l_moves)
        {
            if (!move.b_merged || move.toLevel <= 2)
                continue;
            Add(l_merge[Math.Min(move.toLevel, l_merge.Length) - 1], 1, false);
            if (savingSoon is not { IsDone: false })
                savingSoon = StartSteps(SaveSoon());
        }
    }

    // Sealing the whole list for every merge would cost more than the swipe itself.
    IEnumerable<Wait> SaveSoon()
    {
        yield return Wait.Seconds(SecondsBetweenMergeSaves);
        Save();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnAppQuit() => Save();

    /// <summary>The saved progress.</summary>
    public sealed class Data
    {
        public List<Item> l_items = [];
    }

    /// <summary>One achievement's count, which runs through all its tiers, and the claims made.</summary>
    public sealed class Item
    {
        public string key = "";
        public int i_current;
        public bool b_completed;
        public int i_watched;
    }
}
