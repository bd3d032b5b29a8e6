namespace Landwright.World;

// PLACEHOLDER
public sealed partial class ThemeController
{
    public (int Cost, int Reward_)? ThemeData(int level) => null;
    void ReadUpgradeTable() { }
}
