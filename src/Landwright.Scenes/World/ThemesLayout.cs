/*
 * Builds a "Themes" node with a ThemeComponent2, setting none of its fields.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ThemesLayout
{
    public static ThemeComponent2 Build() => new Node("Themes").Add(new ThemeComponent2());
}
