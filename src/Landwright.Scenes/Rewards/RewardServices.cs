namespace Landwright.Scenes;

// PLACEHOLDER
static class RewardServices
{
    public static Node Build()
    {
        var node = new Node("Rewards");
        node.Add(new AchievementController());
        node.Add(new TarvGameAchievementController());
        node.Add(new DailyRewardController());
        return node;
    }
}
