/*
 * Builds a bare node that carries a new GalleryInfoComponent with no fields set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class GalleryInfoLayout
{
    public static GalleryInfoComponent Build() => new Node("GalleryInfo").Add(new GalleryInfoComponent());
}
