namespace Landwright.Platform.Toolkit;

/// <summary>A switch that a click on its node flips.</summary>
public sealed class Toggle : Component, IPointerListener
{
    /// <summary>Called when the value changes.</summary>
    public Action? Changed { get; set; }

    /// <summary>Active while it is on.</summary>
    public Node? OnMark { get; set; }

    /// <summary>Active while it is off.</summary>
    public Node? OffMark { get; set; }

    public bool Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Show();
            Changed?.Invoke();
        }
    }

    void IPointerListener.OnClick() => Value = !Value;

    protected override void OnEnable() => Show();

    void Show()
    {
        OnMark?.SetActive(Value);
        OffMark?.SetActive(!Value);
    }
}
