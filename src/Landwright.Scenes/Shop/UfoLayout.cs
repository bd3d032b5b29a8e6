/*
 * Builds a node named Ufo that carries a bare UfoController.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class UfoLayout
{
    public static UfoController Build() => new Node("Ufo").Add(new UfoController());
}
