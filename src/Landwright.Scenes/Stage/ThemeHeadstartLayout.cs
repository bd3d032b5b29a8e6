/*
 * Puts a new HeadstartComponent_Theme on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ThemeHeadstartLayout
{
    public static HeadstartComponent_Theme Build() => new Node("ThemeHeadstart").Add(new HeadstartComponent_Theme());
}
