namespace Landwright.World;

// PLACEHOLDER
public sealed class EnvironmentController_Base : Singleton<EnvironmentController_Base>
{
    public void On() { }
}
