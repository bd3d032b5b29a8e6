namespace Landwright.World;

// PLACEHOLDER
public sealed class EnvironmentController_Base : Singleton<EnvironmentController_Base>
{
    public void AttachBaseEnvBg(Node sky) => sky.SetParent(Node);
    public bool HasAnyFrameNonCappingActiveParticles() => false;
    public void On() { }
}
