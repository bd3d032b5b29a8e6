namespace Landwright.Platform.Toolkit;

/// <summary>Sets its node's widget, once, a fixed number of depths from another: by default the nearest one above.</summary>
public sealed class WidgetDepthOffset : Component
{
    public UIWidget? widget;
    public int depthOffset;

    UIWidget? m_widget;
    bool b_inited;

    protected override void OnCreate()
    {
        widget ??= Node.Parent?.GetAbove<UIWidget>();
        m_widget = Node.Get<UIWidget>();
    }

    protected override void Update()
    {
        if (b_inited || widget == null || m_widget == null)
            return;
        m_widget.Depth = widget.Depth + depthOffset;
        b_inited = true;
    }
}
