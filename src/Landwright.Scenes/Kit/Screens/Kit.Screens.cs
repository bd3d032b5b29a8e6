namespace Landwright.Scenes;

static partial class Kit
{
    /// <summary>A framed column under a ribbon, over a dim that takes every other press.</summary>
    public static DialogLayout Dialog(string titleKey, params IEnumerable<Node> content) => Dialog(Title(titleKey), content);

    /// <summary>A dialog whose title the screen's code writes.</summary>
    public static DialogLayout Dialog(Label title, params IEnumerable<Node> content) => Dimmed(Window(title, content));

    /// <summary>A dialog with no ribbon, for a message or a question.</summary>
    public static DialogLayout Popup(params IEnumerable<Node> content) => Dimmed(Window(null, content));

    /// <summary>Anything over a dim, stacked in the middle: windows that take turns, a wheel, a prize.</summary>
    public static DialogLayout Dimmed(params IEnumerable<Node> content) => new(content);

    /// <summary>A dialog's frame on its own. The ribbon is coral, or else neutral or special.</summary>
    public static Window Window(Label? title, IEnumerable<Node> content, Tone? ribbon = null) =>
        Scenes.Window.Around(content, title, ribbon);

    /// <summary>A whole screen of sky with a ribbon, a way out and a column. It stacks with the dialogs.</summary>
    public static ScreenLayout Page(string titleKey, Node close, params IEnumerable<Node> content) =>
        Page(Title(titleKey), close, content);

    /// <inheritdoc cref="Page(string, Node, IEnumerable{Node})"/>
    public static ScreenLayout Page(Label title, Node close, params IEnumerable<Node> content)
    {
        var ribbon = Ribbon(title).Pinned(close, Pivots.TopRight, -40, -30);
        var column = Column(content).Sized(Size.PageWidth, Size.PageHeight);
        var page = new ScreenLayout(Layer.Dialog, Sky(), AtEdge(Pivots.Bottom, column), AtEdge(Pivots.Top, ribbon, margin: 60));
        return page
            .OpensWith(Motion.FadeIn(page.Root), Motion.SlideIn(ribbon, new(0, 90)), Motion.SlideIn(column, new(0, -90)))
            .ClosesWith(Motion.FadeOut(page.Root));
    }

    /// <summary>Things placed freely on a layer, which fade in and out and leave the rest of the screen to be pressed.</summary>
    public static ScreenLayout Bar(Layer layer, params IEnumerable<Node> content)
    {
        var bar = Bare(layer, content);
        return bar.OpensWith(Motion.FadeIn(bar.Root)).ClosesWith(Motion.FadeOut(bar.Root));
    }

    /// <summary>Like <see cref="Bar"/>, with no animation of its own.</summary>
    public static ScreenLayout Bare(Layer layer, params IEnumerable<Node> content) => new(layer, content);

    /// <summary>A panel for things that belong to no view.</summary>
    public static UIPanel OnLayer(Layer layer, params IEnumerable<Node> content) =>
        new Node(layer.ToString(), content).Add(new UIPanel { Depth = (int)layer });

    /// <summary>An arched ribbon, in coral unless the tone is neutral or special.</summary>
    public static UIWidget Ribbon(Label title, Tone? tone = null)
    {
        tone ??= Tone.Stop;
        title.Outlined(tone).Within(420).At(0, 25).ArchRadius = 1150;
        var left = Picture(tone.Ribbon).With(half => (half.Pivot, half.FlipX) = (Pivots.Right, true));
        return Group(left, Picture(tone.Ribbon), title).Sized(590, 150).Named("Ribbon");
    }

    /// <summary>Darkens the whole screen and takes its presses.</summary>
    public static ColorBlock Dim() =>
        Backdrop("Dim", Color.White).With(dim => dim.VeilsMargins = true).Tinted(Palette.Dusk.WithAlpha(0.62f)).With(dim => dim.Node.Add(new StackedVeil()));

    /// <summary>
    /// A sky with clouds along its foot, which covers the whole screen and takes its presses. The sky, its rays and
    /// its clouds run on into a wide or tall window's margins.
    /// </summary>
    public static ColorBlock Sky() =>
        Backdrop("Sky", Color.Hex(0x2B86EE), Color.Hex(0x62C2FA), Color.Hex(0xA5E0FD), Color.Hex(0xC4EFFF))
            .With(sky => sky.RunsIntoMargins = true)
            .Pinned(Rays(900, Color.White.WithAlpha(0.4f)).With(rays => rays.RunsIntoMargins = IntoMargins.Itself), Pivots.Top, y: -200)
            .WithBank("sky_bank_2", 170, Color.Hex(0xC9E7FD))
            .WithBank("sky_bank_3", 88, Color.Hex(0xA6D5F9));

    /// <summary>Stands a bank of clouds on the foot of a sky, which runs on into the margins beside it.</summary>
    // Each bank's flat lower edge goes on down to the foot in its own colour, so where the bank in front dips between
    // its billows, as its mirrored copies do in a wide window's margins, no edge shows across the clouds.
    static ColorBlock WithBank(this ColorBlock sky, string sprite, float height, Color body) =>
        sky.Pinned(new Node("Bank foot").Add(new ColorBlock { Color = body, Size = new(Screen.DesignWidth, height + 1), RunsIntoMargins = true }), Pivots.Bottom)
            .Pinned(Picture(sprite).With(bank => bank.RunsIntoMargins = IntoMargins.Mirrored), Pivots.Bottom, y: height);

    static ColorBlock Backdrop(string name, params Color[] gradient)
    {
        var node = new Node(name);
        node.Add(new HitArea());
        return node.Add(new ColorBlock { Gradient = gradient, Size = new(Screen.DesignWidth, Screen.DesignHeight) });
    }
}
