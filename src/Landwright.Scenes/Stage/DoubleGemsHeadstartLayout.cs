/*
 * Builds a node named DoubleGemsHeadstart that carries a bare HeadstartComponent_DC.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class DoubleGemsHeadstartLayout
{
    public static HeadstartComponent_DC Build() => new Node("DoubleGemsHeadstart").Add(new HeadstartComponent_DC());
}
