/*
 * Builds a bare node that carries a new GalleryComponent with no fields set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class GalleryLayout
{
    public static GalleryComponent Build() => new Node("Gallery").Add(new GalleryComponent());
}
