namespace Landwright.Scenes;

/// <summary>A screen being described. <see cref="ShownBy"/> ends the description and hands it to its component.</summary>
class ScreenLayout
{
    const string Opening = "screen_open";
    const string Closing = "screen_close";

    readonly List<Motion> opening = [];
    readonly List<Motion> closing = [];
    readonly Node node;
    Layer layer;
    bool pressableAsItOpens;

    public ScreenLayout(Layer layer, params IEnumerable<Node> content)
    {
        this.layer = layer;
        Root = new Node("Root", content).Hidden();
        Panel = Root.Add(new UIPanel());
        node = new Node("", Root);
        Animations = node.Add(new UITweenerAnimation());
    }

    /// <summary>The node that is switched on while the screen shows.</summary>
    public Node Root { get; }

    public UIPanel Panel { get; }

    public UITweenerAnimation Animations { get; }

    public ScreenLayout On(Layer other)
    {
        layer = other;
        return this;
    }

    /// <summary>Adds things in front of the rest, placed from the centre of the screen.</summary>
    public ScreenLayout With(params IEnumerable<Node> extras)
    {
        foreach (var extra in extras)
            Root.AddChild(extra);
        return this;
    }

    /// <summary>Declares an animation that the screen's code plays by name.</summary>
    public ScreenLayout Animated(string name, params IEnumerable<Motion> motions)
    {
        Animations.Add(name, motions);
        return this;
    }

    /// <summary>Adds to what plays as it opens. Clicks wait until all of that has ended, so keep it short and never looping.</summary>
    public ScreenLayout OpensWith(params IEnumerable<Motion> motions)
    {
        opening.AddRange(motions);
        return this;
    }

    /// <summary>
    /// Holds clicks only until every part of its opening has begun to show, for a screen whose opening is only for the
    /// eye: the rest plays on while the screen takes presses.
    /// </summary>
    public ScreenLayout PressableAsItOpens()
    {
        pressableAsItOpens = true;
        return this;
    }

    public ScreenLayout ClosesWith(params IEnumerable<Motion> motions)
    {
        closing.AddRange(motions);
        return this;
    }

    /// <param name="component">The screen's code, with its references set.</param>
    /// <param name="name">The name by which views list it, when that is not its class name.</param>
    public T ShownBy<T>(T component, string? name = null) where T : GenericMenuViewComponent
    {
        node.Name = component.menuViewComponentType = name ?? component.menuViewComponentType;
        (component.go_root, component.anim) = (Root, Animations);
        if (pressableAsItOpens)
            HoldClicksUntilAllAppear();
        (component.s_anim_open, component.s_anim_close) = (Declare(Opening, opening), Declare(Closing, closing));
        Panel.Depth = (int)layer;
        if (layer == Layer.Dialog)
            Root.Add(new DialogOrder(Panel));
        return node.Add(component);
    }

    void HoldClicksUntilAllAppear()
    {
        var lastToBegin = opening.SelectMany(motion => motion).Max(tween => tween.delay);
        opening.ForEach(motion => motion.Uncounted());
        if (lastToBegin > 0)
            opening.Add(Motion.Hold(Root, lastToBegin));
    }

    string Declare(string name, List<Motion> motions)
    {
        if (motions.Count > 0)
            Animations.Add(name, motions);
        return name;
    }
}
