using System.Reflection;

namespace Landwright.Driver;

/// <summary>Facts about a run that the game itself does not keep, for scripts to read as <c>Probe.Nodes</c> and so on.</summary>
static class Probe
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The names of the clips that were started in this launch, in order.</summary>
    public static List<string> Sounds { get; } = [];

    /// <summary>The lines that were logged in this launch.</summary>
    public static List<string> Lines { get; } = [];

    public static List<string> Errors { get; } = [];

    public static string? LastSound => Sounds.LastOrDefault();

    public static string? View => Views.Top;

    public static int Nodes => SceneTree.Root.SelfAndDescendants(includeInactive: true).Count();

    /// <summary>The subscriptions to all static events.</summary>
    public static int Listeners =>
        EventFields.Sum(listeners => (listeners.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    static FieldInfo[] EventFields => field ??= [.. FindEventFields()];

    /// <summary>
    /// Whether the words or icons on or below one node lie over a place where a press would reach the other. Stretched
    /// backgrounds are left out, since their soft rims reach beyond what shows.
    /// </summary>
    public static bool Hides(Node cover, Node target)
    {
        var presses = target.GetAllBelow<HitArea>().Select(area => area.Bounds.Transformed(area.Node.LocalToWorld.Flatten())).ToList();
        return cover.GetAllBelow<UIWidget>()
            .Where(widget => widget.IsVisible && (widget is Label || widget is Sprite { Picture: { } picture } && picture.Border == default))
            .Any(widget => presses.Any(widget.WorldBounds.Overlaps));
    }

    public static int Played(string sound) => Sounds.Count(name => name == sound);

    /// <summary>How many log lines contain a text.</summary>
    public static int Logged(string text) => Lines.Count(line => line.Contains(text));

    /// <summary>How many components of a class are on active nodes.</summary>
    public static int Count(string className) =>
        SceneTree.Root.GetAllBelow<Component>()
            .Count(component => GameCode.SelfAndBases(component.GetType()).Any(type => type.Name == className));

    public static void Attach()
    {
        Mixer.Started += clip => Sounds.Add(clip.Name);
        Log.Written += (level, message) =>
        {
            Lines.Add(message);
            if (level == LogLevel.Error)
                Errors.Add(message);
        };
    }

    static IEnumerable<FieldInfo> FindEventFields() =>
        from type in GameCode.Assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(GameCode.SelfAndBases).Distinct()
        where !type.ContainsGenericParameters && GameCode.Assemblies.Contains(type.Assembly)
        from declared in type.GetEvents(OwnStatics)
        let listeners = type.GetField(declared.Name, OwnStatics)
        where listeners != null
        select listeners;
}
