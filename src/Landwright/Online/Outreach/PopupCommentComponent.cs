/*
 * Collects six topic toggles and a free comment, and hands them as a Form to the caller's yes
 * callback. Init comes first, since it wires both buttons and the keyboard focus. OnFinishShow
 * then restarts the timer that WhileShown advances, and both answers are checked against it. An
 * answer that comes too early is dropped, not kept for later.
 */
namespace Landwright.Online;

/// <summary>Asks a player who does not like the game what could be better.</summary>
public sealed class PopupCommentComponent() : ViewComponent(UIView.Popup_Comment)
{
    // The click that answered the popup before it must not answer this one too.
    const float DeafSeconds = 0.3f;

    readonly KeyboardFocus focus = new();

    public required Toggle toggle_gameplay;
    public required Toggle toggle_control;
    public required Toggle toggle_sound;
    public required Toggle toggle_art;
    public required Toggle toggle_ui;
    public required Toggle toggle_others;
    public required TextField input_comment;
    public required GenericMenuViewBtn btn_yes;
    public required GenericMenuViewBtn btn_no;

    float _timer;

    public void Init(Action<Form> _yes, Action _no)
    {
        // The form is filled inside the lambda, so it holds the toggles as they stand at the
        // click, not as they stood at Init.
        btn_yes.SetCallback(UnlessTooSoon(() => _yes(FillForm())));
        btn_no.SetCallback(UnlessTooSoon(_no));
        foreach (var toggle in new[] { toggle_gameplay, toggle_control, toggle_sound, toggle_art, toggle_ui, toggle_others })
            toggle.Changed = AudioSet.playGenericSFX;
        input_comment.Placeholder = Localization.Get("how_improve");
        focus.Set(KeyboardMatrix.Horizontal(), btn_yes);
    }

    protected override void OnFinishShow()
    {
        base.OnFinishShow();
        _timer = 0;
    }

    protected override void OnBackKey() => btn_no.PressByKey();

    protected override void WhileShown()
    {
        // Time counts only while clicks are possible. After two counted frames of 0.1 s the timer
        // is at 0.2, and an answer still does nothing.
        if (Flow.CanClick())
            _timer += Clock.Delta;
        focus.Update(TakeEnter(), btn_yes.a_callback);
    }

    /// <summary>
    /// The timer is read when the returned action runs, not when Init wraps it, so one wrapping
    /// serves each showing of the view.
    /// </summary>
    Action UnlessTooSoon(Action answer) => () =>
    {
        if (_timer >= DeafSeconds)
            answer();
    };

    /// <summary>
    /// A comment equal to the localized placeholder counts as no comment and is sent as an empty
    /// string.
    /// </summary>
    Form FillForm() => new()
    {
        b_gameplay = toggle_gameplay.Value,
        b_control = toggle_control.Value,
        b_sound = toggle_sound.Value,
        b_art = toggle_art.Value,
        b_ui = toggle_ui.Value,
        b_others = toggle_others.Value,
        s_comment = input_comment.Value == Localization.Get("how_improve") ? "" : input_comment.Value,
    };

    /// <summary>The topics that the player ticked, and the comment.</summary>
    public sealed class Form
    {
        public bool b_gameplay;
        public bool b_control;
        public bool b_sound;
        public bool b_art;
        public bool b_ui;
        public bool b_others;
        public string s_comment = "";
    }
}
