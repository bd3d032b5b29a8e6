namespace Landwright.UI;

/// <summary>
/// A stack of named views, each a set of screen components. The stack changes at once; the components follow in the
/// next frame with an animated transition.
/// </summary>
public partial class GenericMenuViewController : Component
{
    /// <summary>The tag of the node whose controller takes the components that were given none.</summary>
    public const string NodeTag = "MenuViewController";

    public List<GenericMenuViewClass> l_menuViewClasses = [];
    public List<GenericMenuViewComponent> l_allMenuViewComponents = [];
    public bool b_blockCallbacks;
    public bool b_alwaysSimultaneousTween;

    readonly OrderedDictionary<string, GenericMenuViewClass> m_d_allMenuViews = [];
    readonly OrderedDictionary<string, GenericMenuViewComponent> m_d_allMenuViewComponent = [];

    public event Action<string>? OnBeginShowComponent;
    public event Action<string>? OnFinishedShowComponent;
    public event Action<string>? OnBeginHideComponent;
    public event Action<string>? OnFinishedHideComponent;

    public IReadOnlyDictionary<string, GenericMenuViewComponent> d_allMenuViewComponent => m_d_allMenuViewComponent;

    /// <summary>Registers a component, and puts it at once into the state that the stack asks of it.</summary>
    public void SetMenuViewActive(GenericMenuViewComponent component)
    {
        var name = component.menuViewComponentType;
        component.menuViewController = this;
        if (!l_allMenuViewComponents.Contains(component))
            l_allMenuViewComponents.Add(component);
        if (m_d_allMenuViewComponent.GetValueOrDefault(name) == component)
            return;

        m_d_allMenuViewComponent[name] = component;
        Unsubscribe(component);
        Subscribe(component);
        component.b_blockCallbacks = b_blockCallbacks;
        if (!Node.ActiveInTree)
            return;
        var shown = getExistingShowingComponents().Contains(name);
        component.EnableView(shown);
        component.FinishTweens(shown);
    }

    /// <summary>Registers every listed component that is active afresh.</summary>
    public void RefreshComponents()
    {
        m_d_allMenuViewComponent.Clear();
        l_allMenuViewComponents.RemoveAll(component => component.IsDestroyed);
        foreach (var component in l_allMenuViewComponents.FindAll(component => component.Node.ActiveInTree))
            SetMenuViewActive(component);
    }

    public void disableAllView()
    {
        foreach (var component in m_d_allMenuViewComponent.Values)
            component.EnableView(false);
    }

    /// <summary>Whether the top view is made up of a component, as opposed to its showing through from below.</summary>
    public bool TopViewLists(string component) => currentGameView is { } top && ComponentsOf(top).Contains(component);

    public List<string> getExistingShowingComponentsOfCurrentView() => currentGameView is { } top ? [.. ComponentsOf(top)] : [];

    /// <summary>The components of the visible views. One that two of them share is listed twice.</summary>
    public List<string> getExistingShowingComponents() => [.. VisibleViews(m_l_menuStack.Where(IsDefined)).SelectMany(ComponentsOf)];

    internal IReadOnlyList<string> ComponentsOf(string view) =>
        m_d_allMenuViews.TryGetValue(view, out var definition) ? definition.l_components : Array.Empty<string>();

    internal GenericMenuViewComponent? FindComponent(string name) =>
        m_d_allMenuViewComponent.GetValueOrDefault(name) is { IsDestroyed: false } component ? component : null;

    protected override void OnCreate()
    {
        foreach (var definition in l_menuViewClasses)
        {
            definition.showing = false;
            if (!m_d_allMenuViews.TryAdd(definition.menuView, definition))
                Log.Warning("Duplicated Game Class: " + definition.menuView);
        }
    }

    protected override void OnStart() => RefreshComponents();

    // The global components outlive the controller of a scene.
    protected override void OnDestroy() => l_allMenuViewComponents.ForEach(Unsubscribe);

    bool IsDefined(GenericMenuViewStack entry)
    {
        var defined = m_d_allMenuViews.ContainsKey(entry.view);
        if (!defined)
            Log.Error("Unknown view type: " + entry.view);
        return defined;
    }

    void Subscribe(GenericMenuViewComponent component)
    {
        component.OnBeginShowing_internal += onComponentShowing;
        component.OnBeginHiding_internal += onComponentHiding;
        component.OnFinishedShowing_internal += onComponentShown;
        component.OnFinishedHiding_internal += onComponentHidden;
    }

    void Unsubscribe(GenericMenuViewComponent component)
    {
        component.OnBeginShowing_internal -= onComponentShowing;
        component.OnBeginHiding_internal -= onComponentHiding;
        component.OnFinishedShowing_internal -= onComponentShown;
        component.OnFinishedHiding_internal -= onComponentHidden;
    }

    void onComponentShowing(string name) => OnBeginShowComponent?.Invoke(name);

    void onComponentHiding(string name) => OnBeginHideComponent?.Invoke(name);

    void onComponentShown(string name)
    {
        foreach (var step in HeadSteps())
            step.ComponentShownCheck(name);
        OnFinishedShowComponent?.Invoke(name);
    }

    void onComponentHidden(string name)
    {
        foreach (var step in HeadSteps())
            step.ComponentHiddenCheck(name);
        OnFinishedHideComponent?.Invoke(name);
    }
}
