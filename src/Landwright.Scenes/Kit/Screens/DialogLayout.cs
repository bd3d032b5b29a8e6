namespace Landwright.Scenes;

/// <summary>A screen that pops up over a dimmed scene.</summary>
sealed class DialogLayout : ScreenLayout
{
    const float Margin = 16;

    readonly Box body;

    public DialogLayout(IEnumerable<Node> content) : base(Layer.Dialog)
    {
        var room = new Vector2(Screen.DesignWidth - Margin, Screen.DesignHeight - Size.Banner - 4 * Margin);
        Dim = Kit.Dim();
        body = Stack(content);
        var fitted = new Node("Fitted", body).Add(new ShrinkToFit(body, room));
        Content = Group(fitted).At(0, -Size.Banner / 3).Named("Content");
        With(Dim, Content);
        OpensWith(Motion.FadeIn(Root).Lasting(0.15f), Motion.PopIn(Content));
        ClosesWith(Motion.FadeOut(Root), Motion.PopOut(Content));
    }

    public ColorBlock Dim { get; }

    /// <summary>All that pops in and out.</summary>
    public UIWidget Content { get; }

    /// <summary>Its first window.</summary>
    public Window Window =>
        body.Node.GetBelow<Window>(includeInactive: true) ?? throw new InvalidOperationException("It has no window.");

    /// <inheritdoc cref="Window.ClosedBy"/>
    public DialogLayout ClosedBy(Node button)
    {
        Window.ClosedBy(button);
        return this;
    }

    /// <inheritdoc cref="Window.Crowned"/>
    public DialogLayout Crowned(Node crown)
    {
        Window.Crowned(crown);
        return this;
    }

    /// <summary>Adds turning rays behind its top, and a shower of confetti each time that it opens.</summary>
    public DialogLayout Celebrating()
    {
        var light = Group(Kit.Rays(820, Color.Hex(0xE6C8FF, 0.55f)), Kit.Glow(440, Color.Hex(0xFFC98A, 0.7f)));
        body.Pinned(light, Pivots.Top, y: -110);
        body.Node.Children[^1].SiblingIndex = 0;
        With(Kit.Confetti().At(0, 250));
        return this;
    }
}
