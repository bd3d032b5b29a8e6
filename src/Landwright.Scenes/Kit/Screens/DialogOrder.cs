namespace Landwright.Scenes;

/// <summary>Lifts its panel over every other open dialog each time that it is shown.</summary>
sealed class DialogOrder(UIPanel panel) : Component
{
    static readonly List<UIPanel> Open = [];

    protected override void OnEnable()
    {
        panel.Depth = Open.Select(other => other.Depth).Append((int)Layer.Dialog).Max() + 1;
        Open.Add(panel);
    }

    protected override void OnDisable() => Open.Remove(panel);
}
