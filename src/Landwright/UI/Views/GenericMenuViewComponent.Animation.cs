namespace Landwright.UI;

public partial class GenericMenuViewComponent
{
    public List<UITweener> twn_open = [];
    public List<UITweener> twn_close = [];

    /// <summary>Played forward to show and backward to hide.</summary>
    public List<UITweener> twn_both = [];

    /// <summary>Its named animations. The three names below are used like the three lists above.</summary>
    public UITweenerAnimation? anim;

    public string s_anim_open = "";
    public string s_anim_close = "";
    public string s_anim_both = "";

    Steps? animating;
    float? animationEnd;

    public bool isTweening => animationEnd != null && isShowing;

    public bool isTweeningBackward => animationEnd != null && !isShowing;

    public bool b_noForwardTweens() => HasNothingToPlay(twn_open, s_anim_open);

    public bool b_noReverseTweens() => HasNothingToPlay(twn_close, s_anim_close);

    protected override void Update()
    {
        if (animationEnd == null || Clock.UnscaledTime < animationEnd)
            return;
        animationEnd = null;
        Finish(isShowing);
    }

    static void Pose(IEnumerable<UITweener> tweens, float factor)
    {
        // Of tweens that share a property, the one that would have run last must be sampled last.
        foreach (var tween in tweens.OrderBy(tween => factor == 0 ? -tween.totalDuration : tween.totalDuration))
        {
            tween.Stop();
            tween.ResetTo(factor);
        }
    }

    static float Play(List<UITweener> tweens, bool forward)
    {
        var length = 0f;
        foreach (var tween in tweens.Where(tween => tween.Node.ActiveInTree))
        {
            length = Math.Max(length, tween.totalDuration);
            tween.Play(forward);
        }
        return length;
    }

    bool HasNothingToPlay(List<UITweener> tweens, string name) =>
        tweens.Count == 0 && twn_both.Count == 0 && Named(name) == null && Named(s_anim_both) == null;

    UITweenerCollection? Named(string name) => anim?.Get(name);

    // The end of an overtaken hide must not arrive late and switch off a screen that is being shown again.
    void StopAnimating()
    {
        animating?.Stop();
        animationEnd = null;
    }

    IEnumerable<Wait> Animate(bool show)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (show)
            EnableView(true);
        PoseAtStart(show);
        animationEnd = Clock.UnscaledTime + PlayAll(show);
        Announce(null, show ? OnBeginShowStartTweens : OnBeginHideStartTweens);
        (hasStartedShowing, hasStartedHiding) = (show, !show);
    }

    void PoseAtStart(bool show)
    {
        Pose(twn_both, show ? 0 : 1);
        Pose((show ? twn_open : twn_close).Where(tween => tween.Node.ActiveInTree), 0);
        Named(show ? s_anim_close : s_anim_open)?.Finish(true);
        Named(show ? s_anim_open : s_anim_close)?.Finish(false);
        Named(s_anim_both)?.Finish(!show);
        foreach (var tween in twn_open.Concat(twn_close))
            tween.Stop();
    }

    float PlayAll(bool show) => Enumerable.Max(
    [
        Play(twn_both, show),
        Play(show ? twn_open : twn_close, true),
        Named(show ? s_anim_open : s_anim_close)?.Play(true, reset: true) ?? 0,
        Named(s_anim_both)?.Play(show, reset: true) ?? 0,
    ]);

    // Shown is where the closing tweens start, and hidden is where the opening ones do.
    void PoseAtRest(bool show)
    {
        Pose(twn_both, show ? 1 : 0);
        Pose(show ? twn_close : twn_open, 0);
        Named(show ? s_anim_close : s_anim_open)?.Finish(false);
        Named(show ? s_anim_open : s_anim_close)?.Finish(true);
        Named(s_anim_both)?.Finish(show);
    }
}
