namespace Landwright.Rewards;

/// <summary>The texts in which a capital X stands for a number, written with its digits grouped.</summary>
static class MissionTexts
{
    public static string Fill(string key, int number) => Localization.Get(key).Replace("X", Grouping.Grouped(number));

    public static string Score(int score) => Fill("Scored X", score);

    public static string Building(int level) => Fill("Unlock Building Lv X", level);
}
