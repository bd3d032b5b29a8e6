namespace Landwright.UI;

/// <summary>
/// The veil behind a dialog. Over another dialog's veil it deepens, so the dialog beneath, its buttons and its ribbon,
/// no longer show through beside the one in front.
/// </summary>
public sealed class StackedVeil : Component
{
    /// <summary>How much of what lies behind a veil over another dialog still shows.</summary>
    public const float Deep = 0.9f;

    static readonly List<StackedVeil> Shown = [];

    float alone = -1;

    UIWidget Widget => field ??= Node.Require<UIWidget>();

    /// <summary>Whether another dialog's veil lies beneath this one.</summary>
    public bool IsOverAnother => Shown.IndexOf(this) > 0;

    protected override void OnEnable()
    {
        Shown.Remove(this);
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnDestroy() => Shown.Remove(this);

    protected override void AfterUpdate()
    {
        if (alone < 0)
            alone = Widget.Color.A;
        var alpha = IsOverAnother ? Math.Max(alone, Deep) : alone;
        if (Widget.Color.A != alpha)
            Widget.Color = Widget.Color.WithAlpha(alpha);
    }
}
