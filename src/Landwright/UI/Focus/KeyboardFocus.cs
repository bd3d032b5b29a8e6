namespace Landwright.UI;

/// <summary>
/// A screen's keyboard focus. List the buttons in order, and call <see cref="Update"/> from the screen's after-update:
/// the arrow keys then move a highlight between them and Enter presses the one that has it.
/// </summary>
public sealed class KeyboardFocus
{
    readonly List<GenericMenuViewBtn> l_btns = [];
    readonly List<KeyboardMatrix> l_mats = [];
    GenericMenuViewBtn? lit;
    GenericMenuViewBtn? main;

    /// <summary>How much the focused button's sprites are brightened.</summary>
    public float Gamma { get; init; } = 1.1f;

    /// <summary>Called with the new index when a key has moved the focus, for a list to scroll to it.</summary>
    public Action<int>? Moved { get; set; }

    /// <summary>The index of the focused button, or <see cref="KeyboardMatrix.None"/>.</summary>
    public int i_current
    {
        get;
        set
        {
            field = value >= 0 && value < l_btns.Count ? value : KeyboardMatrix.None;
            Highlight(Current);
        }
    } = KeyboardMatrix.None;

    public GenericMenuViewBtn? Current => i_current >= 0 ? l_btns[i_current] : null;

    public int Count => l_btns.Count;

    /// <summary>Where the keys lead from one button, to be adjusted for a grid or a priority.</summary>
    public KeyboardMatrix this[int index] => l_mats[index];

    /// <summary>Replaces all buttons, and drops the focus.</summary>
    public KeyboardFocus Set(KeyboardMatrix moves, params IEnumerable<GenericMenuViewBtn> buttons) => Clear().Add(moves, buttons);

    /// <summary>Adds buttons, each with its own copy of <paramref name="moves"/>.</summary>
    public KeyboardFocus Add(KeyboardMatrix moves, params IEnumerable<GenericMenuViewBtn> buttons)
    {
        foreach (var button in buttons)
        {
            l_btns.Add(button);
            l_mats.Add(moves with { });
        }
        return this;
    }

    /// <summary>
    /// A dialog's buttons in their order on screen, each arrow leading to the one before or after. The first arrow
    /// lands on the main one, and Enter presses it even before any arrow.
    /// </summary>
    public KeyboardFocus Offer(GenericMenuViewBtn mainButton, params IEnumerable<GenericMenuViewBtn> buttons)
    {
        Set(KeyboardMatrix.Both(), buttons);
        this[l_btns.IndexOf(mainButton)].SetPriority(1);
        main = mainButton;
        return this;
    }

    public KeyboardFocus Clear()
    {
        Drop();
        main = null;
        l_btns.Clear();
        l_mats.Clear();
        return this;
    }

    public void Drop() => i_current = KeyboardMatrix.None;

    /// <summary>Handles this frame's keys, if the buttons' screen is a part of the top view.</summary>
    /// <param name="enter">Whether Enter was pressed for this screen.</param>
    /// <param name="unfocusedEnter">What Enter does while no button has the focus.</param>
    public void Update(bool enter, Action? unfocusedEnter = null)
    {
        if (l_btns.Count > 0 && l_btns[0].comp_belong is { IsInTopView: false })
            return;
        var hadFocus = Current != null;
        FollowArrows();
        if (!enter)
            return;
        if (hadFocus)
            Current?.PressByKey();
        else if (unfocusedEnter != null)
            unfocusedEnter();
        else
            main?.PressByKey();
    }

    void FollowArrows()
    {
        var before = i_current = KeyboardMatrix.Validate(i_current, l_btns);
        i_current = before == KeyboardMatrix.None ? FirstFocus() : NextFocus(before);
        if (i_current != before)
            Moved?.Invoke(i_current);
    }

    int FirstFocus() =>
        Keyboard.WasPressed(Key.Up) || Keyboard.WasPressed(Key.Down) || Keyboard.WasPressed(Key.Left) || Keyboard.WasPressed(Key.Right)
            ? KeyboardMatrix.Any(l_btns, l_mats)
            : KeyboardMatrix.None;

    int NextFocus(int index)
    {
        if (Keyboard.WasPressed(Key.Up))
            index = KeyboardMatrix.Up(index, l_btns, l_mats);
        if (Keyboard.WasPressed(Key.Down))
            index = KeyboardMatrix.Down(index, l_btns, l_mats);
        if (Keyboard.WasPressed(Key.Left))
            index = KeyboardMatrix.Left(index, l_btns, l_mats);
        if (Keyboard.WasPressed(Key.Right))
            index = KeyboardMatrix.Right(index, l_btns, l_mats);
        return index;
    }

    void Highlight(GenericMenuViewBtn? button)
    {
        if (button == lit)
            return;
        Light(lit, false);
        Light(lit = button, true);
    }

    void Light(GenericMenuViewBtn? button, bool on)
    {
        if (button is not { IsDestroyed: false })
            return;
        button.FocusMarker?.SetActive(on);
        foreach (var sprite in button.Node.GetAllBelow<Sprite>(includeInactive: true))
            sprite.gammaCorrection = on ? Gamma : 1;
    }
}
