/*
 * Turns pointer events into one of three states and has the entries tween their widgets to match.
 * Presses and drags go through the state property to SetState, which prepares the entries once,
 * records the state and calls UpdateColor. Clicks, presses and releases also run their callback
 * lists, but only while the button is enabled.
 */
namespace Landwright.UI;

/// <summary>A button outside the view stack, which shows its state by the colour, blend and gamma of its widgets.</summary>
public class UIButtonColors : Component, IPointerListener
{
    public enum State { Normal, Pressed, Disabled }

    public float duration_pressed = 0.02f;
    public float duration_released = 0.2f;
    public float duration_disabled;

    public CallbackList onClick = [];
    public CallbackList onPress = [];
    public CallbackList onRelease = [];

    /// <summary>What to colour and how. With none, everything on and below the button, starting from its present look.</summary>
    public List<ButtonColorEntry> l_entries = [];

    bool mInitDone;
    State mState;

    /// <summary>The button whose click callbacks are running.</summary>
    public static UIButtonColors? current { get; private set; }

    public bool isEnabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    public State state
    {
        get => mState;
        set => SetState(value, instant: false);
    }

    /// <summary>Whether labels take the entries' label colours instead of being treated like any widget.</summary>
    protected virtual bool ColorsLabelsApart => false;

    public void SetCallback(Action? action) => onClick.Set(action);

    public void SetOnPress(Action? action) => onPress.Set(action);

    public void SetOnRelease(Action? action) => onRelease.Set(action);

    public void SetState(State state, bool instant)
    {
        // Has to come before any repaint, because an entry without targets takes the look it finds
        // now as the normal one.
        InitIfNeeded();
        // An unchanged state repaints nothing, so after editing the entries call UpdateColor
        // directly.
        if (state == mState)
            return;
        mState = state;
        UpdateColor(instant);
    }

    public void UpdateColor(bool instant)
    {
        var duration = instant ? 0 : mState switch
        {
            State.Pressed => duration_pressed,
            State.Disabled => duration_disabled,
            _ => duration_released,
        };
        foreach (var entry in l_entries)
            entry.Show(mState, duration, ColorsLabelsApart);
    }

    public void OnClick()
    {
        // Since current is static, a click raised from within a click callback is ignored,
        // whichever button it is for.
        if (current != null || !isEnabled)
            return;
        current = this;
        onClick.Run();
        current = null;
    }

    public void OnPress(bool pressed)
    {
        if (!isEnabled)
            return;
        state = pressed ? State.Pressed : State.Normal;
        (pressed ? onPress : onRelease).Run();
    }

    /// <summary>
    /// Dragging out and back changes only the look; onPress and onRelease do not run.
    /// </summary>
    void IPointerListener.OnDragOver() => state = State.Pressed;

    void IPointerListener.OnDragOut() => state = State.Normal;

    protected override void OnCreate()
    {
        if (!isEnabled)
            SetState(State.Disabled, instant: true);
    }

    protected override void OnStart() => InitIfNeeded();

    protected override void OnEnable()
    {
        // If the pointer already holds this node when the button is enabled, the press is
        // replayed, callbacks included.
        if (PointerEvents.Pressed == Node)
            OnPress(true);
    }

    protected override void OnDisable()
    {
        if (mInitDone && !IsDestroyed)
            SetState(State.Normal, instant: true);
    }

    void InitIfNeeded()
    {
        if (mInitDone)
            return;
        mInitDone = true;
        if (l_entries.Count == 0)
            l_entries.Add(new());
        // Entries that came with targets keep the colours they were given.
        foreach (var entry in l_entries.Where(entry => entry.l_targets.Count == 0))
            entry.Adopt(Node, ColorsLabelsApart);
    }
}
