/*
 * Builds a bare node with a TarvNewAchiLastChance, whose fields are not set here.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class LastChanceLayout
{
    public static TarvNewAchiLastChance Build() => new Node("LastChance").Add(new TarvNewAchiLastChance());
}
