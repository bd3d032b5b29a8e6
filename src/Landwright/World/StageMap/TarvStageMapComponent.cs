namespace Landwright.World;

// PLACEHOLDER
public sealed class TarvStageMapComponent : Component
{
    public static int source;
}
