namespace Landwright.World;

/// <summary>
/// A background screen whose clouds, which are no part of its panel, fade along with it. They drift only while it
/// shows.
/// </summary>
public sealed class GlobalBGComponent : GenericMenuViewComponent
{
    public required UIPanel panel;
    public required ParticleEmitter ps_cloud;

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        ps_cloud.Node.SetActive(true);
    }

    protected override void OnFinishHide()
    {
        base.OnFinishHide();
        ps_cloud.Node.SetActive(false);
    }

    protected override void AfterUpdate()
    {
        if (!isTweening && !isTweeningBackward)
            return;
        foreach (ref var cloud in ps_cloud.Particles)
            cloud.Color = cloud.Color.WithAlpha(panel.Alpha);
    }
}
