using System.Runtime.CompilerServices;

namespace Landwright.UI;

/// <summary>Drives a view stack by the members of two enumerations, and passes its events on as static ones.</summary>
public abstract partial class GenericMenuViewControllerEnum<T_View, T_Btn> : Component
    where T_View : struct, Enum
    where T_Btn : struct, Enum
{
    static readonly Dictionary<string, T_View> ViewsByName = Enum.GetNames<T_View>().ToDictionary(name => name, Enum.Parse<T_View>);
    static readonly Dictionary<string, T_Btn> ButtonsByName = Enum.GetNames<T_Btn>().ToDictionary(name => name, Enum.Parse<T_Btn>);

    public required GenericMenuViewController viewController;

    /// <summary>
    /// Makes the tables of names on another thread. Their first use compiles the enumerations' parsing, most of a frame
    /// at the start; a fault there is thrown again wherever they are first used.
    /// </summary>
    public static Task PrepareNames() =>
        Task.Run(static () => RuntimeHelpers.RunClassConstructor(typeof(GenericMenuViewControllerEnum<T_View, T_Btn>).TypeHandle));

    /// <summary>Silences every static event, and all clicks.</summary>
    public bool b_blockCallbacks;

    readonly List<Timeline> m_l_onFinishedTwns = [];

    public string? currentView => viewController.currentGameView;

    public string? lastView => viewController.lastGameView;

    /// <summary>The top view; with an empty stack, the last one that was seen on top.</summary>
    public T_View currentViewEnum => currentView is { } top && ViewsByName.TryGetValue(top, out var view) ? field = view : field;

    public static bool ViewEnumCheck(string name) => Check(ViewsByName.ContainsKey(name), name);

    public static bool BtnEnumCheck(string name) => Check(ButtonsByName.ContainsKey(name), name);

    public static T_View GetViewEnum(string name) => ViewsByName[name];

    public static T_Btn GetBtnEnum(string name) => ButtonsByName[name];

    public void AddViewOnTop(T_View view, bool hidePrevious, bool hideAll) =>
        viewController.AddViewOnTop(view.ToString(), hidePrevious, hideAll);

    public void SwitchView(T_View view, bool hidePrevious, bool hideAll) =>
        viewController.SwitchView(view.ToString(), hidePrevious, hideAll);

    public void RemoveViewOnTop()
    {
        ResetGameContinue();
        viewController.RemoveViewOnTop(showPrevious: true);
    }

    public void RemoveAllViews(T_View view) => viewController.RemoveAllViews(view.ToString());

    public void RemoveAllViews() => viewController.RemoveAllViews();

    public void SyncViews(bool simultaneous) => viewController.SyncView(simultaneous);

    /// <summary>Before every pop, for the screen flow to forget what belonged to the top view.</summary>
    public virtual void ResetGameContinue() { }

    public GenericMenuViewComponent? GetViewComponent(string name)
    {
        var component = viewController.FindComponent(name);
        if (component == null)
            DebugLog.LogError("component not found: " + name);
        return component;
    }

    /// <summary>A step for <paramref name="timeline"/> that makes a call, then holds it until any transition has ended.</summary>
    public Tween WaitForEndOfTween(Timeline timeline, Action? start) => Tween.Idle(Clock.FixedStep).WhenStarted(() =>
    {
        start?.Invoke();
        if (!viewController.b_updatedViews && !viewController.IsTweening)
            return;
        m_l_onFinishedTwns.Add(timeline);
        timeline.Pause();
    });

    public Tween AddViewOnTopSequence(Timeline timeline, T_View view, bool hidePrevious, bool hideAll) =>
        WaitForEndOfTween(timeline, () => AddViewOnTop(view, hidePrevious, hideAll));

    public IEnumerable<Wait> WaitForTweenCompletion()
    {
        var ended = false;
        viewController.OnTweenCompletion(() => ended = true);
        while (!ended)
            yield return Wait.Frame;
    }

    protected override void OnCreate() => viewController.b_blockCallbacks = b_blockCallbacks;

    protected override void OnStart() => addListeners();

    protected override void OnDestroy() => removeListeners();

    static bool Check(bool isMember, string name)
    {
        if (!isMember)
            DebugLog.LogError(name + " is not defined");
        return isMember;
    }
}
