namespace Landwright.Rewards;

// PLACEHOLDER
public sealed class TarvGameAchievementController : Singleton<TarvGameAchievementController>
{
    public void Init() { }
    public static Action? OnCloseUI;

    public bool CanDraw() => false;
    public bool NeedShowTutorial() => false;
}
