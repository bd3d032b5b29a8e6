namespace Landwright.World;

// PLACEHOLDER
public sealed class WorldMapPanel : Component
{
    public void ActiveSimulator(bool active) { }
}
