namespace Landwright.Platform.Toolkit;

/// <summary>A bar that shows a value from 0 to 1. With a <see cref="HitArea"/> on its node, the player can drag it.</summary>
public sealed class Slider : Component, IPointerListener
{
    bool notifying;

    /// <summary>Raised when the value changes, but not for a change made by one of its own handlers.</summary>
    public event Action? Changed;

    /// <summary>The picture whose fill amount shows the value, and whose rectangle is the track.</summary>
    public PictureWidget? Fill { get; set; }

    /// <summary>A node that rides on the track.</summary>
    public Node? Thumb { get; set; }

    /// <summary>The number of places at which it can stand; below 2 it moves freely.</summary>
    public int Stops { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (Stops > 1)
                value = MathF.Round(value * (Stops - 1)) / (Stops - 1);
            if (value == field)
                return;
            field = value;
            Show();
            Notify();
        }
    }

    UIWidget? Track => Fill ?? Node?.Get<UIWidget>();

    void IPointerListener.OnPress(bool pressed)
    {
        if (pressed)
            FollowPointer();
    }

    void IPointerListener.OnDrag(Vector2 delta) => FollowPointer();

    protected override void OnEnable() => Show();

    // The thumb can be placed only once the track has a size on screen, which an opening dialog does not have at once.
    protected override void AfterUpdate()
    {
        if (Thumb != null)
            Show();
    }

    // The thumb travels between its own half-widths from the ends, so at either end it stands on the track, not beyond it.
    float Inset(UIWidget track) =>
        Thumb?.Get<UIWidget>() is { } thumb ? Math.Min(thumb.Bounds.Size.X / 2, track.Bounds.Size.X / 4) : 0;

    void FollowPointer()
    {
        if (Track is not { } track)
            return;
        var inset = Inset(track);
        Value = Maths.InverseLerp(track.Bounds.X + inset, track.Bounds.Max.X - inset, track.Node.ToLocal(new(PointerEvents.Position, 0)).X);
    }

    void Show()
    {
        if (Track is not { Node: not null } track)
        {
            Fill?.FillAmount = Value;
            return;
        }
        var (bounds, inset) = (track.Bounds, Inset(track));
        var x = bounds.X + inset + Value * (bounds.Size.X - 2 * inset);
        Fill?.FillAmount = bounds.Size.X > 0 ? (x - bounds.X) / bounds.Size.X : Value;
        Thumb?.Position = track.Node.ToWorld(new(x, bounds.Y + bounds.Size.Y / 2, 0));
    }

    void Notify()
    {
        if (notifying)
            return;
        notifying = true;
        Log.Guard(Changed);
        notifying = false;
    }
}
