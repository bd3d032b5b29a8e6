namespace Landwright.World;

// PLACEHOLDER
public sealed class GalleryInfoComponent() : ViewComponent(UIView.Gallery_Info)
{
}
