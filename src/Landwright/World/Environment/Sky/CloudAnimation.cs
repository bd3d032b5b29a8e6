namespace Landwright.World;

/// <summary>Keeps drifting clouds in the light of the hour.</summary>
public sealed class CloudAnimation : Component
{
    public required UIGradientAnimation sky;
    public required ParticleEmitter ps_front;

    protected override void Update() => ps_front.Color = sky.currentCloudTint_front;
}
