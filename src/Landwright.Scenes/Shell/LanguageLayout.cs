/*
 * Builds a bare node that carries a SettingsLanguageComponent with nothing set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class LanguageLayout
{
    public static SettingsLanguageComponent Build() => new Node("Language").Add(new SettingsLanguageComponent());
}
