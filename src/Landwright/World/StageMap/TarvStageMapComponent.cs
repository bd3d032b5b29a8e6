namespace Landwright.World;

// PLACEHOLDER
public sealed class TarvStageMapComponent() : ViewComponent(UIView.Tarv_StageMap)
{
    public static int source;
}
