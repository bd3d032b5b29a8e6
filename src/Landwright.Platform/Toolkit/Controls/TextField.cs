using System.Globalization;

namespace Landwright.Platform.Toolkit;

/// <summary>
/// Text that the player types into a label. A click on its node gives it the keyboard; a press elsewhere takes it
/// away.
/// </summary>
public sealed class TextField : Component, IPointerListener
{
    const float BlinkSeconds = 1;
    const float PlaceholderAlpha = 0.45f;

    ColorBlock? caret;
    float labelAlpha = 1;
    int focusFrame;

    /// <summary>Raised when the text changes.</summary>
    public event Action? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    /// <summary>Raised when it loses the keyboard, for whatever reason.</summary>
    public event Action? Left;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    public required Label Label { get; init; }

    /// <summary>Whether a caret blinks at the end of the text while the field has the keyboard.</summary>
    public bool ShowsCaret { get; init; } = true;

    /// <summary>Shown faintly while it is empty.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which characters may be typed; by default all.</summary>
    public Predicate<char>? Accepts { get; set; }

    public string Value
    {
        get;
        set
        {
            value ??= "";
            while (MaxLength > 0 && value.Length > MaxLength)
                value = WithoutLastLetter(value);
            if (value == field)
                return;
            field = value;
            Show();
            Changed?.Invoke();
        }
    } = "";

    public bool HasFocus
    {
        get => Focused == this;
        set
        {
            if (value == HasFocus || value && !IsRunning)
                return;
            if (value)
                Focused?.HasFocus = false;
            (Focused, Keyboard.IsEditingText, focusFrame) = (value ? this : null, value, Clock.FrameCount);
            Show();
            if (!value)
                Left?.Invoke();
        }
    }

    public void Submit()
    {
        HasFocus = false;
        Submitted?.Invoke();
    }

    void IPointerListener.OnClick() => HasFocus = true;

    /// <summary>Gives the frame's keys to the focused field before the game sees them, so that typing never works a menu.</summary>
    internal static void TakeKeys()
    {
        if (Focused is not { } focused || !Modal.Admits(focused.Node))
            return;
        Log.Guard(focused, static focused => focused.Edit());
        Keyboard.Keys.BeginFrame();
        Keyboard.Typed = "";
    }

    protected override void OnCreate()
    {
        labelAlpha = Label.Alpha;
        Label.UsesMarkup = false;
        caret = Label.Node.AddChild(new Node("Caret")).Add(new ColorBlock { Color = Label.Color, Size = new(2, Label.FontSize) });
        Show();
    }

    protected override void OnDisable() => HasFocus = false;

    protected override void AfterUpdate()
    {
        if (HasFocus)
            caret!.Enabled = ShowsCaret && Clock.UnscaledTime % BlinkSeconds < BlinkSeconds * 0.6f;
    }

    void Edit()
    {
        var pressedElsewhere = Mouse.WasPressed() && PointerEvents.Pressed != Node && focusFrame != Clock.FrameCount;
        if (pressedElsewhere || Keyboard.WasPressed(Key.Escape) || Keyboard.WasPressed(Key.Tab))
        {
            HasFocus = false;
            return;
        }
        if (Keyboard.Typed == "")
            return;
        Value = Keyboard.Typed.Aggregate(Value, Typed);
        if (Keyboard.Typed.EndsWith('\n'))
            Submit();
    }

    string Typed(string text, char letter) =>
        letter == '\b' ? WithoutLastLetter(text)
        : char.IsControl(letter) || Accepts?.Invoke(letter) == false ? text
        : text + letter;

    static string WithoutLastLetter(string text) => text == "" ? text : text[..StringInfo.ParseCombiningCharacters(text)[^1]];

    void Show()
    {
        if (caret == null)
            return;
        var hints = Value == "" && !HasFocus;
        Label.Text = hints ? Placeholder : Value;
        Label.Alpha = labelAlpha * (hints ? PlaceholderAlpha : 1);
        caret.Enabled = HasFocus && ShowsCaret;
        if (HasFocus)
            caret.Node.LocalPosition = new(Label.EndOfText + new Vector2(caret.Width, 0), 0);
    }
}
