namespace Landwright.Driver;

/// <summary>The steps that use the mouse and the keyboard, through the same queue as the window's events.</summary>
static class InputSteps
{
    const float DragSeconds = 0.15f;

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

    /// <summary><c>flood N X Y</c>: queues N clicks at a point all at once, as a stuck button or a script gone wrong would, and runs no frame.</summary>
    public static void Flood(ScriptRun run, Step step)
    {
        var point = PointAt(run, step, 1);
        for (var clicks = (int)run.Values.Number(step[0]); clicks > 0; clicks--)
            InputQueue.Click(point);
    }

    public static void Drag(ScriptRun run, Step step)
    {
        var (from, to) = (PointAt(run, step, 0), PointAt(run, step, 2));
        var seconds = step.Words.Length > 4 ? run.Values.Number(step[4]) : DragSeconds;
        var frames = Math.Max(1, DrivenGame.FramesIn(seconds));
        InputQueue.MoveMouse(Screen.ToPixels(from));
        InputQueue.SetButton(MouseButton.Left, true);
        run.Game.Frame();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.MoveMouse(Screen.ToPixels(Vector2.Lerp(from, to, frame / (float)frames)));
            run.Game.Frame();
        }
        InputQueue.SetButton(MouseButton.Left, false);
        run.Game.DeliverInput();
    }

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
            InputQueue.Tap(Values.Convert<Key>(name is [>= '0' and <= '9'] ? $"D{name}" : name));
            run.Game.DeliverInput();
        }
    }

    public static void Type(ScriptRun run, Step step)
    {
        InputQueue.Type(string.Join(' ', step.Words.Select(run.Values.Text)));
        run.Game.DeliverInput();
    }

    static Vector2 PointAt(ScriptRun run, Step step, int firstWord) =>
        new((float)run.Values.Number(step[firstWord]), (float)run.Values.Number(step[firstWord + 1]));
}
