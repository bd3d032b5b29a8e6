/*
 * Builds two nodes with a bare UFOGemComponent, the second set to the daily reward's view and type
 * name.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class UfoGemLayout
{
    public static UFOGemComponent Build() => new Node("UfoGem").Add(new UFOGemComponent());

    public static UFOGemComponent BuildDailyReward() =>
        new Node("DailyReward").Add(new UFOGemComponent { View = UIView.Daily_Reward, menuViewComponentType = nameof(UIView.Daily_Reward) });
}
