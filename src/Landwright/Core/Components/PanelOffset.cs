namespace Landwright.Core;

/// <summary>Keeps a panel a fixed number of layers from another.</summary>
public sealed class PanelOffset : Component
{
    public UIPanel? targetPanel;

    /// <summary>The one on its own node when not set.</summary>
    public UIPanel? panel;

    public int i_offset;

    protected override void OnCreate() => panel ??= Node.Get<UIPanel>();

    protected override void Update()
    {
        if (targetPanel != null)
            panel?.Depth = targetPanel.Depth + i_offset;
    }
}
