namespace Landwright.Scenes;

/// <summary>The tutorial's words, and for each guided move a finger that drags along the board beside the key that does the same.</summary>
sealed class TutorialPanel
{
    // The board's two axes on screen, as far as the finger travels each way from the middle.
    static readonly Vector2 Up = new(-104, 78);
    static readonly Vector2 Right = new(104, 78);

    public TutorialPanel()
    {
        Card = Kit.Panel(Words).Sized(420, 110);
        FirstHint = Hint(Up, Key.Up);
        SecondHint = Hint(Right, Key.Right);
        Root = Group(FirstHint, SecondHint, Card.At(0, -292)).Hidden();
    }

    public Node Root { get; }
    public Box Card { get; }
    public Label Words { get; } = Kit.Body().With(it => it.FontSize = 24).Within(384, lines: 3);
    public Node FirstHint { get; }
    public Node SecondHint { get; }
    public List<UIWidget> Streaks { get; } = [];

    static Box Keys(Key pressed) =>
        Column(Cap(Key.Up, pressed), Row(Cap(Key.Left, pressed), Cap(Key.Down, pressed), Cap(Key.Right, pressed)).Spaced(8)).Spaced(10);

    static Node Cap(Key key, Key pressed)
    {
        var arrow = Kit.Icon(Icons.Up, 36).Turned(key switch { Key.Left => 90, Key.Down => 180, Key.Right => -90, _ => 0 });
        var cap = Kit.Button(arrow, key == pressed ? Tone.Prize : Tone.Off, 46, 46).Inert();
        return key == pressed ? Idle.Breathe(cap, peak: 1.18f, seconds: 1.1f) : cap;
    }

    Node Hint(Vector2 reach, Key key)
    {
        var streak = Kit.Picture("hud_swipe").Turned(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
        Streaks.Add(streak);
        var finger = Group(Kit.Icon(Icons.Finger, 92).At(18, -40));
        Motion.Move(finger, -reach, reach).Lasting(1.1f).Eased(Ease.CubicOut).Looping().Start();
        return Group(Group(streak, finger).At(0, -50), Keys(key).At(-MathF.Sign(reach.X) * 210, -168));
    }
}
