/*
 * Builds a node named Top that carries a bare TopComponent.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class TopLayout
{
    public static TopComponent Build() => new Node("Top").Add(new TopComponent());
}
