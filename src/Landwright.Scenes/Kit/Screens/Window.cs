namespace Landwright.Scenes;

/// <summary>The blue frame of a dialog around a column of content, with a ribbon when it has a title.</summary>
sealed class Window : Component
{
    const float Margin = 36;
    const float RibbonRoom = 106;

    bool hasRibbon;

    /// <summary>The column inside the frame.</summary>
    public required Box Frame { get; init; }

    /// <summary>The frame's own sprite.</summary>
    public required Sprite Background { get; init; }

    /// <summary>Hangs a close button on its top right corner.</summary>
    public Window ClosedBy(Node button) =>
        this.With(_ => Frame.Pinned(button, Pivots.TopRight, hasRibbon ? -4 : -18, hasRibbon ? 2 : -16));

    /// <summary>Stands something on top of it: stars, a trophy, a character.</summary>
    public Window Crowned(Node crown) => this.With(_ => Node.AddChild(Slot.Around(crown)).SiblingIndex = 0);

    public static Window Around(IEnumerable<Node> content, Label? title, Tone? tone)
    {
        var frame = Column(content).Spaced(title == null ? 28 : 18).On(Surface.Frame, out var background);
        frame.Padding = new(Margin, title == null ? 56 : RibbonRoom, Margin, Margin);
        frame.MinSize = new(Size.Full + 2 * Margin, 0);
        if (title != null)
            frame.Pinned(Kit.Ribbon(title, tone), Pivots.Top, y: -42);
        var node = Column(frame).Spaced(title == null ? -8 : 10).Named("Window").Node;
        // What lies under the frame, such as a dim that closes the dialog, must not get presses through it.
        frame.Node.Add(new HitArea());
        return node.Add(new Window { Frame = frame, Background = background, hasRibbon = title != null });
    }
}
