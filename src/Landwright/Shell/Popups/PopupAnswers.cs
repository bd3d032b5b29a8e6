namespace Landwright.Shell;

/// <summary>
/// The answers under a popup's message: one button alone, or "no" beside either "yes" or an advertisement to watch.
/// The arrow keys move between the two, Enter presses the offered answer, and the back key does what "no" does.
/// </summary>
public sealed class PopupAnswers(
    Node single, Node pair, GenericMenuViewBtn ok, GenericMenuViewBtn yes, GenericMenuViewBtn watch, GenericMenuViewBtn no)
{
    readonly KeyboardFocus focus = new();
    Action? onBack;
    Action? pressOffered;

    /// <summary>The button that answers yes: ok, yes or watch; none before the first offer.</summary>
    public GenericMenuViewBtn? Offered { get; private set; }

    /// <summary>Shows <paramref name="answer"/>, and beside it "no" unless it is the lone ok.</summary>
    public void Offer(GenericMenuViewBtn answer, Action confirm, Action back)
    {
        Offered = answer;
        single.SetActive(answer == ok);
        pair.SetActive(answer != ok);
        yes.Node.SetActive(answer == yes);
        watch.Node.SetActive(answer == watch);
        answer.SetCallback(confirm);
        no.SetCallback(back);
        onBack = back;
        pressOffered = answer.PressByKey;
        focus.Set(KeyboardMatrix.Horizontal(), no, answer)[1].SetPriority(1);
    }

    public void Back() => onBack?.Invoke();

    /// <summary>Handles this frame's keys; call it while the popup is shown.</summary>
    public void Update(bool enter) => focus.Update(enter, pressOffered);
}
