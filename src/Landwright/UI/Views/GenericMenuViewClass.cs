namespace Landwright.UI;

/// <summary>The definition of a view: its name and the names of the screen components that make it up.</summary>
public sealed class GenericMenuViewClass(string menuView, params IEnumerable<string> components)
{
    public readonly string menuView = menuView;
    public readonly List<string> l_components = [.. components];

    /// <summary>From the end of its show to the end of its hide.</summary>
    public bool showing;
}
