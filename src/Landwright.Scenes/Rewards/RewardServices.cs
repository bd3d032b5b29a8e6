namespace Landwright.Scenes;

/// <summary>The keepers of achievements, missions and daily gifts, which last for the whole run.</summary>
static class RewardServices
{
    public static Node Build()
    {
        var node = new Node("Rewards");
        node.Add(new AchievementController());
        node.Add(new TarvGameAchievementController());
        node.Add(new SignInController());
        node.Add(new DailyRewardController());
        return node;
    }
}
