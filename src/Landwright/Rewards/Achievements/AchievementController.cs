namespace Landwright.Rewards;

// PLACEHOLDER: Save must do nothing until the list has been loaded.
public sealed class AchievementController : Singleton<AchievementController>
{
    public void Save() { }
}
