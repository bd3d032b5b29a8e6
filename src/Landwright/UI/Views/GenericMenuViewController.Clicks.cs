namespace Landwright.UI;

public partial class GenericMenuViewController
{
    readonly record struct Click(string Component, string Type, object? Argument, Action? Callback);

    /// <summary>The click gate. While it answers false, no click is reported and no button's callback runs.</summary>
    public Func<bool>? CanClickDelegate;

    Click? bufferedClick;

    public event Action<string>? OnClicked;
    public event Action<string, object>? OnClickedArg;

    public bool AcceptsClicks => CanClickDelegate?.Invoke() ?? true;

    public void Clicked(string type)
    {
        if (AcceptsClicks)
            OnClicked?.Invoke(type);
    }

    public void ClickedArg(string type, object argument)
    {
        if (AcceptsClicks)
            OnClickedArg?.Invoke(type, argument);
    }

    /// <summary>Keeps a click, in place of any earlier one, until the transitions end. A change of the stack drops it.</summary>
    public void BufferClick(string component, string type, object? argument, Action? callback) =>
        bufferedClick = new(component, type, argument, callback);

    /// <summary>Takes a button's click now, or after the running transition.</summary>
    internal void TakeClick(string component, string type, object? argument, Action? callback)
    {
        if (!IsTweening)
            Deliver(new(component, type, argument, callback));
        else if (AcceptsClicks)
            BufferClick(component, type, argument, callback);
    }

    void ReplayBufferedClick()
    {
        if (bufferedClick is not { } click || HasUnsyncedViews || !TopViewLists(click.Component))
            return;
        bufferedClick = null;
        Deliver(click);
    }

    void Deliver(Click click)
    {
        if (!AcceptsClicks)
            return;
        if (click.Argument is { } argument)
            ClickedArg(click.Type, argument);
        else
            Clicked(click.Type);
        click.Callback?.Invoke();
    }
}
