namespace Landwright.World;

// PLACEHOLDER
public sealed class GalleryComponent() : ViewComponent(UIView.Gallery)
{
}
