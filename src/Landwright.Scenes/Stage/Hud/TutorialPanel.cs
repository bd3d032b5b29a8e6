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
        FirstHint = Hint(Up, Icons.Up);
        SecondHint = Hint(Right, Icons.Right);
        Root = Group(FirstHint, SecondHint, Card.At(0, -300)).Hidden();
    }

    public Node Root { get; }
    public Box Card { get; }
    public Label Words { get; } = Kit.Body().With(it => it.FontSize = 24).Within(380, lines: 4);
    public Node FirstHint { get; }
    public Node SecondHint { get; }
    public List<UIWidget> Streaks { get; } = [];

    static Box Keys(string pressed) =>
        Column(Cap(Icons.Up, pressed), Row(Cap(Icons.Left, pressed), Cap(Icons.Down, pressed), Cap(Icons.Right, pressed)).Spaced(8)).Spaced(10);

    static Node Cap(string arrow, string pressed) => arrow == pressed
        ? Idle.Breathe(Kit.IconButton(arrow, Tone.Prize, 46).Inert(), peak: 1.18f, seconds: 1.1f)
        : Kit.IconButton(arrow, Tone.Off, 46).Inert();

    Node Hint(Vector2 reach, string key)
    {
        var streak = Kit.Picture("hud_swipe").Turned(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
        Streaks.Add(streak);
        var finger = Group(Kit.Icon(Icons.Finger, 92).At(18, -40));
        Motion.Move(finger, -reach, reach).Lasting(1.1f).Eased(Ease.CubicOut).Looping().Start();
        return Group(Group(streak, finger).At(0, -50), Keys(key).At(-MathF.Sign(reach.X) * 170, -178));
    }
}
