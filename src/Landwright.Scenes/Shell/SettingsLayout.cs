/*
 * Builds a bare node that carries a SettingsComponent with nothing set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class SettingsLayout
{
    public static SettingsComponent Build() => new Node("Settings").Add(new SettingsComponent());
}
