namespace Landwright.Scenes;

/// <summary>A stand-in's dialog, which lies over the halted game for as long as its service wants it.</summary>
abstract class Sheet : Component
{
    const string Opening = "open";
    const string Closing = "close";

    bool leaving;

    protected abstract bool IsWanted { get; }

    /// <summary>What Escape does.</summary>
    protected abstract void Dismiss();

    /// <summary>A button that sounds and acts without the view stack, which stands still behind the sheet.</summary>
    protected static Button Acting(Button button, Action action) => button.Detached(() =>
    {
        AudioSet.playGenericSFX();
        action();
    });

    /// <summary>Puts this sheet's window over a dim.</summary>
    protected Node Showing(Window window)
    {
        var root = Kit.OnLayer(Layer.Overlay, Kit.Dim(), Group(window)).With(panel => panel.Depth += 10).Named(GetType().Name).Node;
        var content = root.Children[^1];
        root.Animations()
            .Add(Opening, Motion.FadeIn(root).Lasting(0.15f), Motion.PopIn(content))
            .Add(Closing, Motion.FadeOut(root), Motion.PopOut(content));
        return root.Add(this);
    }

    protected override void OnEnable() => Node.Animations().Play(Opening);

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Dismiss();
        if (!IsWanted && !leaving)
            StartSteps(Leave());
    }

    IEnumerable<Wait> Leave()
    {
        leaving = true;
        Node.Animations().Stop(Opening);
        yield return Wait.RealSeconds(Node.Animations().Play(Closing));
        Modal.Close(Node);
    }
}
