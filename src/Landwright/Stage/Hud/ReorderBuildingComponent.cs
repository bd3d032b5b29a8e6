/*
 * Gives UIView.Reorder_Building a component with no behaviour of its own; calling ShowVfx has no
 * effect.
 */
namespace Landwright.Stage;

// PLACEHOLDER
public sealed class ReorderBuildingComponent() : ViewComponent(UIView.Reorder_Building)
{
    public void ShowVfx() { }
}
