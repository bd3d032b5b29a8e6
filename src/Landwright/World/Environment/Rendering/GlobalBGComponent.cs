namespace Landwright.World;

/// <summary>
/// A background screen whose clouds, which are no part of its panel, fade along with it. They drift only while it
/// shows.
/// </summary>
public sealed class GlobalBGComponent : GenericMenuViewComponent
{
    public required UIPanel panel;
    public required ParticleEmitter ps_cloud;

    bool wasFading;

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        ps_cloud.Node.SetActive(true);
    }

    // A transition can end between two frames, so its last frame may leave the clouds short of the panel's rest.
    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        FollowPanel();
    }

    protected override void OnFinishHide()
    {
        base.OnFinishHide();
        ps_cloud.Node.SetActive(false);
    }

    protected override void AfterUpdate()
    {
        // One more frame after the fade, which may end with the panel's last step.
        var fading = isTweening || isTweeningBackward || IsFading;
        if (fading || wasFading)
            FollowPanel();
        wasFading = fading;
    }

    // A screen that takes presses as it opens counts as shown before its fade has ended.
    bool IsFading => anim != null && (anim.IsPlaying(s_anim_open) || anim.IsPlaying(s_anim_close));

    void FollowPanel()
    {
        foreach (ref var cloud in ps_cloud.Particles)
            cloud.Color = cloud.Color.WithAlpha(panel.Alpha);
    }
}
