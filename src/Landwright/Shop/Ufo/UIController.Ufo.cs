namespace Landwright.Shell;

// PLACEHOLDER
public sealed partial class UIController
{
    void FetchWheelConfigFromLocal() { }
    void FetchWheelConfiguration() { }
    void OnStepMove(MoveEvent move) { }
}
