/*
 * Builds a bare node that carries a new HeadstartComponent_Upgrade with no fields set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class UpgradeHeadstartLayout
{
    public static HeadstartComponent_Upgrade Build() => new Node("UpgradeHeadstart").Add(new HeadstartComponent_Upgrade());
}
