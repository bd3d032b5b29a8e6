namespace Landwright.Platform.Tweening;

/// <summary>A tween that can switch its node's widgets and children off while it rests at an end.</summary>
public abstract class SwitchingTween : UITweener
{
    public bool b_disableAtZero;
    public bool b_includeChildrenDisableAtZero;
    public bool b_disableAtOne;
    public bool b_includeChildrenDisableAtOne;

    bool inited;
    bool active;

    /// <summary>Whether it is switched off as soon as it is set up at factor 0, before any sample.</summary>
    protected virtual bool SwitchesAtSetUp => true;

    bool Switches => b_disableAtZero || b_disableAtOne;

    bool IncludesChildren => b_includeChildrenDisableAtZero || b_includeChildrenDisableAtOne;

    public override void Cache()
    {
        if (inited || !Switches)
            return;
        inited = true;
        if (SwitchesAtSetUp)
            Switch(tweenFactor > 0, IncludesChildren);
    }

    protected override void OnCreate() => Cache();

    protected void SwitchForFactor()
    {
        if (!Switches)
            return;
        Cache();
        if (tweenFactor == 0 && b_disableAtZero)
            Switch(false, b_includeChildrenDisableAtZero);
        else if (tweenFactor == 1 && b_disableAtOne)
            Switch(false, b_includeChildrenDisableAtOne);
        else if (!active)
            Switch(true, IncludesChildren);
    }

    protected void SwitchWidgets(bool on)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            (Node.Components[i] as UIWidget)?.Enabled = on;
    }

    protected void SwitchChildren(bool on)
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].SetActive(on);
    }

    void Switch(bool on, bool includeChildren)
    {
        active = on;
        SwitchWidgets(on);
        if (includeChildren)
            SwitchChildren(on);
    }
}
