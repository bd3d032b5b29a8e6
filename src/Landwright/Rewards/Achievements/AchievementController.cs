namespace Landwright.Rewards;

// PLACEHOLDER: Save must do nothing until the list has been loaded.
public sealed class AchievementController : Singleton<AchievementController>
{
    public static Action<string>? OnCompletedAchievement;
    public void Init() { }
    public const string s_ad_num = "a8";

    public void Save() { }

    public void Add(string key, int count, bool save) { }

    public bool UpdateProgress(string key, int count) => false;

    public void AddWatchedAdCounts() => ClientServerController.Instance.WatchAdSingle();
}
