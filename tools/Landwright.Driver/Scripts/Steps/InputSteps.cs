/*
 * Turns script words into mouse, touch and keyboard input and runs the game so that it takes
 * effect. Points are read by PointAt as pairs of numbers and converted to pixels just before they
 * are queued. Single gestures queue their input and then call DeliverInput, while drags and
 * touches run a frame after each movement so that the game sees the path and not just its ends.
 */
namespace Landwright.Driver;

/// <summary>The steps that use the mouse and the keyboard, through the same queue as the window's events.</summary>
static class InputSteps
{
    const float DragSeconds = 0.15f;

    /// <summary>
    /// The path may lead to a node or to a component, which stands for its node; anything else,
    /// null included, is refused.
    /// </summary>
    public static void Click(ScriptRun run, Step step)
    {
        var node = run.Values.Read(step[0]) switch
        {
            Node found => found,
            Component found => found.Node,
            var other => throw new StepException($"{step[0]} is {Values.Format(other)}, not something on the screen."),
        };
        InputQueue.Click(Targets.PointOn(node));
        run.Game.DeliverInput();
    }

    public static void Tap(ScriptRun run, Step step)
    {
        InputQueue.Click(PointAt(run, step, 0));
        run.Game.DeliverInput();
    }

    /// <summary>
    /// Takes X Y X Y and optionally the seconds.
    /// </summary>
    public static void Drag(ScriptRun run, Step step)
    {
        var (from, to) = (PointAt(run, step, 0), PointAt(run, step, 2));
        var seconds = step.Words.Length > 4 ? run.Values.Number(step[4]) : DragSeconds;
        // At least one frame, since the count divides the path below and a drag of no length in
        // time must still reach its end.
        var frames = Math.Max(1, DrivenGame.FramesIn(seconds));
        InputQueue.MoveMouse(Screen.ToPixels(from));
        InputQueue.SetButton(MouseButton.Left, true);
        // The press gets a frame of its own at the starting point, before any movement.
        run.Game.Frame();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Counting from 1 up to and including frames makes the last fraction exactly 1; with 4
            // frames the stops are at 0.25, 0.5, 0.75 and 1.
            InputQueue.MoveMouse(Screen.ToPixels(Vector2.Lerp(from, to, frame / (float)frames)));
            run.Game.Frame();
        }
        InputQueue.SetButton(MouseButton.Left, false);
        run.Game.DeliverInput();
    }

    /// <summary>
    /// Fingers that drag at once, four numbers each. As a window does, the first finger also moves the mouse, which
    /// the toolkit follows.
    /// </summary>
    public static void Touch(ScriptRun run, Step step)
    {
        if (step.Words.Length == 0 || step.Words.Length % 4 != 0)
            throw new StepException("A touch takes four numbers for each finger: X Y X Y.");
        // Finger i owns the four words from i * 4: the second finger starts at words 4 and 5 and
        // ends at 6 and 7.
        var fingers = Enumerable.Range(0, step.Words.Length / 4).Select(i => (From: PointAt(run, step, i * 4), To: PointAt(run, step, i * 4 + 2))).ToArray();
        var frames = Math.Max(1, DrivenGame.FramesIn(DragSeconds));
        // Frame 0 presses at the starting points and the later ones move, so one frame more than
        // the count is run.
        for (var frame = 0; frame <= frames; frame++)
        {
            for (var id = 0; id < fingers.Length; id++)
            {
                var pixels = Screen.ToPixels(Vector2.Lerp(fingers[id].From, fingers[id].To, frame / (float)frames));
                if (frame == 0)
                    Touches.Press(id, pixels);
                else
                    Touches.Move(id, pixels);
                if (id == 0)
                    InputQueue.MoveMouse(pixels);
            }
            // Pressed only after the loop over the fingers has moved the mouse to the first
            // finger's start.
            if (frame == 0)
                InputQueue.SetButton(MouseButton.Left, true);
            run.Game.Frame();
        }
        for (var id = 0; id < fingers.Length; id++)
            Touches.Lift(id, Screen.ToPixels(fingers[id].To));
        InputQueue.SetButton(MouseButton.Left, false);
        run.Game.DeliverInput();
    }

    /// <summary>
    /// The first word is the turn; a point may follow, and without one the mouse goes to (0, 0).
    /// </summary>
    public static void Wheel(ScriptRun run, Step step)
    {
        InputQueue.MoveMouse(Screen.ToPixels(step.Words.Length > 1 ? PointAt(run, step, 1) : Vector2.Zero));
        InputQueue.TurnWheel((float)run.Values.Number(step[0]));
        run.Game.DeliverInput();
    }

    public static void PressKeys(ScriptRun run, Step step)
    {
        foreach (var name in step.Words)
        {
            // An enum name cannot begin with a digit, so a lone digit gets a D: "5" becomes D5,
            // while "F5" stays as it is.
            InputQueue.Tap(Values.Convert<Key>(name is [>= '0' and <= '9'] ? $"D{name}" : name));
            run.Game.DeliverInput();
        }
    }

    /// <summary>
    /// Words are resolved one by one and joined by single spaces, so wider gaps survive only inside
    /// quotes.
    /// </summary>
    public static void Type(ScriptRun run, Step step)
    {
        InputQueue.Type(string.Join(' ', step.Words.Select(run.Values.Text)));
        run.Game.DeliverInput();
    }

    /// <summary>
    /// Reads the word at firstWord as X and the next as Y; a missing word throws a StepException.
    /// </summary>
    static Vector2 PointAt(ScriptRun run, Step step, int firstWord) =>
        new((float)run.Values.Number(step[firstWord]), (float)run.Values.Number(step[firstWord + 1]));
}
