namespace Landwright.World;

// PLACEHOLDER
public sealed class WorldMapPanel() : ViewComponent(UIView.Tarv_WorldMapPanel)
{
    public void ActiveSimulator(bool active) { }
    public static bool geoTweening;
    public void ActivateElements(bool active) { }
}
