namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvStagePanelUI : Component
{
    public Vector3 localFrom;
}
