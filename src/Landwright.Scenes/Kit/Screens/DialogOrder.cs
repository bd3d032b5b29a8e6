namespace Landwright.Scenes;

/// <summary>Lifts its panel over the other open dialogs each time that it is shown, but never over the top view's.</summary>
sealed class DialogOrder(UIPanel panel) : Component
{
    static readonly List<DialogOrder> Open = [];

    UIPanel Panel => panel;

    /// <summary>Two views pushed in one frame may come up in either order.</summary>
    bool LiesUnder(DialogOrder other) =>
        other.Node.GetAbove<GenericMenuViewComponent>() is { IsInTopView: true }
        && Node.GetAbove<GenericMenuViewComponent>() is { IsInTopView: false };

    protected override void OnEnable()
    {
        var above = Open.FindIndex(LiesUnder);
        Open.Insert(above < 0 ? Open.Count : above, this);
        foreach (var (place, dialog) in Open.Index())
            dialog.Panel.Depth = (int)Layer.Dialog + 1 + place;
    }

    protected override void OnDisable() => Open.Remove(this);
}
