/*
 * Passes button clicks from the view controller on to typed listeners. Clicked sends the button's
 * name to the controller, whose click gate may drop it; it comes back through RelayClick, which
 * offers it to the filters and then, through onClicked, raises the static OnClick. Clicks with an
 * argument take a parallel path, with filters and an event of their own.
 */
namespace Landwright.UI;

public abstract partial class GenericMenuViewControllerEnum<T_View, T_Btn>
{
    // Filters are asked in order, and the first that answers true swallows the click.
    readonly List<Func<T_Btn, bool>> m_l_clickDelegate = [];
    readonly List<Func<T_Btn, object, bool>> m_l_clickArgDelegate = [];

    public static event Action<T_Btn>? OnClick;
    public static event Action<T_Btn, object>? OnClickArg;

    public virtual bool CanClick() => true;

    public void Clicked(T_Btn button) => viewController.Clicked(button.ToString());

    public void ClickedArg(T_Btn button, object argument) => viewController.ClickedArg(button.ToString(), argument);

    public void AppendClickDelegate(Func<T_Btn, bool> filter) => m_l_clickDelegate.Add(filter);

    public void PrependClickDelegate(Func<T_Btn, bool> filter) => m_l_clickDelegate.Insert(0, filter);

    public void DeregisterClickDelegate(Func<T_Btn, bool> filter) => m_l_clickDelegate.Remove(filter);

    public void AppendClickArgDelegate(Func<T_Btn, object, bool> filter) => m_l_clickArgDelegate.Add(filter);

    public void PrependClickArgDelegate(Func<T_Btn, object, bool> filter) => m_l_clickArgDelegate.Insert(0, filter);

    public void DeregisterClickArgDelegate(Func<T_Btn, object, bool> filter) => m_l_clickArgDelegate.Remove(filter);

    /// <summary>
    /// Counts only clicks without an argument that no filter swallowed. Listening starts when the
    /// iteration does, not at the call, and ends on completion or disposal, so an unfinished wait
    /// must be disposed of to leave the static event.
    /// </summary>
    public IEnumerable<Wait> WaitForBtn(T_Btn button)
    {
        var clicked = false;
        OnClick += Note;
        try
        {
            while (!clicked)
                yield return Wait.Frame;
        }
        finally
        {
            OnClick -= Note;
        }

        void Note(T_Btn other) => clicked |= other.Equals(button);
    }

    protected virtual void onClicked(T_Btn button) => OnClick?.Invoke(button);

    protected virtual void onClickedArg(T_Btn button, object argument) => OnClickArg?.Invoke(button, argument);

    void RelayClick(string type)
    {
        if (b_blockCallbacks || !BtnEnumCheck(type))
            return;
        var button = GetBtnEnum(type);
        // The copy lets a filter add or remove filters while it is being asked.
        if (!m_l_clickDelegate.ToArray().Any(filter => filter(button)))
            onClicked(button);
    }

    void RelayClickArg(string type, object argument)
    {
        if (b_blockCallbacks || !BtnEnumCheck(type))
            return;
        var button = GetBtnEnum(type);
        if (!m_l_clickArgDelegate.ToArray().Any(filter => filter(button, argument)))
            onClickedArg(button, argument);
    }
}
