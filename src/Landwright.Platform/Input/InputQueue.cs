namespace Landwright.Platform.Input;

/// <summary>
/// Where a host, a script or a test puts input. Each frame takes as much as it can show without hiding
/// anything, so a press and a release that arrive together are spread over two frames. Behind a flood of presses,
/// more than a player could mean, the oldest are dropped with their releases, so that the next press after any
/// flood acts within a few frames.
/// </summary>
public static class InputQueue
{
    /// <summary>
    /// The presses that may wait, at two frames a click, about 0.4 s of them: more than a hand makes in one burst,
    /// so that a dozen clicks that arrive at once, or during a stalled frame, are all seen.
    /// </summary>
    public const int MostPresses = 12;

    static readonly Queue<Event> Pending = [];
    static readonly List<Event> Kept = [];
    static readonly Dictionary<(Kind, int), int> Dropping = [];

    // Counted as they come and go, so that a frame looks the queue over only when there are too many.
    static int presses;

    enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    public static bool IsEmpty => Pending.Count == 0;

    /// <summary>Moves the pointer to a point in <see cref="Screen"/> pixels.</summary>
    public static void MoveMouse(Vector2 pixels) => Pending.Enqueue(new Event(Kind.Move, Amount: pixels));

    public static void SetButton(MouseButton button, bool down) => Add(new Event(Kind.Button, (int)button, down));

    public static void TurnWheel(float notches) => Pending.Enqueue(new Event(Kind.Wheel, Amount: new Vector2(0, notches)));

    /// <summary>Presses or releases a key. Pressing a held key again is a repeat, which only types.</summary>
    public static void SetKey(Key key, bool down) => Add(new Event(Kind.Key, (int)key, down));

    public static void Type(string text) => Pending.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>A press and release of the left button at a point in design units; it takes two frames.</summary>
    public static void Click(Vector2 designPoint)
    {
        MoveMouse(Screen.ToPixels(designPoint));
        SetButton(MouseButton.Left, true);
        SetButton(MouseButton.Left, false);
    }

    /// <summary>A press and release of a key; it takes two frames.</summary>
    public static void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    internal static void BeginFrame()
    {
        ForgetChanges();
        DropOldestPresses();
        while (Pending.TryPeek(out var next) && FitsThisFrame(next))
        {
            if (IsPress(next))
                presses--;
            Apply(Pending.Dequeue());
        }
    }

    /// <summary>Hides this frame's key presses and text from whatever runs next.</summary>
    internal static void ForgetKeys()
    {
        Keyboard.Keys.BeginFrame();
        Keyboard.Typed = "";
    }

    internal static void Reset()
    {
        Pending.Clear();
        presses = 0;
        ForgetChanges();
        Mouse.Buttons = Keyboard.Keys = default;
        Mouse.Position = -Vector2.One;
        Keyboard.IsEditingText = false;
    }

    static void ForgetChanges()
    {
        Mouse.Buttons.BeginFrame();
        Mouse.Wheel = 0;
        ForgetKeys();
    }

    /// <summary>
    /// Drops the oldest presses beyond <see cref="MostPresses"/>, each with its release, and all but the last of the
    /// moves that led to them. Releases of what is held, and typed text, are kept.
    /// </summary>
    static void DropOldestPresses()
    {
        var excess = presses - MostPresses;
        if (excess <= 0)
            return;
        presses = MostPresses;
        Kept.Clear();
        Dropping.Clear();
        foreach (var next in Pending)
        {
            var control = (next.Kind, next.Code);
            if (IsPress(next) && excess > 0)
            {
                excess--;
                Dropping[control] = Dropping.GetValueOrDefault(control) + 1;
            }
            else if (next is { Kind: Kind.Button or Kind.Key, Down: false } && Dropping.GetValueOrDefault(control) > 0)
                Dropping[control]--;
            else if (next.Kind == Kind.Move && Kept is [.., { Kind: Kind.Move }])
                Kept[^1] = next;
            else
                Kept.Add(next);
        }
        Pending.Clear();
        foreach (var next in Kept)
            Pending.Enqueue(next);
        Kept.Clear();
    }

    static void Add(Event next)
    {
        if (IsPress(next))
            presses++;
        Pending.Enqueue(next);
    }

    static bool IsPress(Event next) => next is { Kind: Kind.Button or Kind.Key, Down: true };

    static bool FitsThisFrame(Event next) => next.Kind switch
    {
        // The game must see a press or release at the point where it happened.
        Kind.Move or Kind.Button => !Mouse.Buttons.AnyChanged,
        // The game acts on one key a frame, and knows Enter by a line feed that stands alone.
        Kind.Key when next.Down => !Keyboard.AnyPressed && !Keyboard.Keys.HasChanged(next.Code) && Keyboard.Typed == "",
        Kind.Key => !Keyboard.Keys.HasChanged(next.Code) && !Keyboard.AnyPressed,
        Kind.Text => Keyboard.Typed != "\n",
        _ => true,
    };

    static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Mouse.Position = next.Amount;
                break;
            case Kind.Button:
                Mouse.Buttons.Set(next.Code, next.Down);
                break;
            case Kind.Wheel:
                Mouse.Wheel += next.Amount.Y;
                break;
            case Kind.Key:
                Keyboard.Keys.Set(next.Code, next.Down);
                Keyboard.Typed += next.Down ? TextOf((Key)next.Code) : "";
                break;
            case Kind.Text:
                Keyboard.Typed += next.Text;
                break;
        }
    }

    // A held Enter must not confirm one dialog after another, so it does not repeat.
    static string TextOf(Key key) => key switch
    {
        Key.Enter when Keyboard.WasPressed(key) => "\n",
        Key.Backspace => "\b",
        _ => "",
    };

    readonly record struct Event(Kind Kind, int Code = 0, bool Down = false, Vector2 Amount = default, string Text = "");
}
