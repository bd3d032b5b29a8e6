/*
 * Works as a timed switch: the start state holds until the factor reaches 1, and a Begin without a
 * start state reads the current one from value.
 */
namespace Landwright.UI;

/// <summary>Switches its node's widgets and children on or off at the ends of its run.</summary>
public sealed class TweenActive : RangeTween<bool>
{
    public bool b_includeChildren = true;
    public bool b_childrenOnly;

    public override bool value
    {
        // The first child speaks for its siblings; failing that, the widget's flag decides, and
        // then the node's.
        get => b_includeChildren && Node.Children.Count > 0 ? Node.Children[0].ActiveSelf : OwnWidget?.Enabled ?? Node.ActiveSelf;
        set => SetActive(value);
    }

    UIWidget? OwnWidget => b_childrenOnly ? null : Node.Get<UIWidget>();

    public void SetActive(bool on)
    {
        if (!b_childrenOnly)
            SwitchWidgets(on);
        // With b_childrenOnly the children are switched even if b_includeChildren is off.
        if (b_includeChildren || b_childrenOnly)
            SwitchChildren(on);
    }

    public TweenActive Begin(float duration, bool to) => Begin(0, duration, to);

    public TweenActive Begin(float delay, float duration, bool to) => Begin(delay, duration, to, value);

    public TweenActive Begin(float delay, float duration, bool to, bool from)
    {
        Restart(delay, duration, to, from);
        return this;
    }

    protected override bool ValueAt(float factor) => factor >= 1 ? to : from;

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Nothing is written between the ends, so a state set elsewhere mid-run stands until the
        // end.
        if (factor is <= 0 or >= 1)
            base.OnUpdate(factor, isFinished);
    }
}
