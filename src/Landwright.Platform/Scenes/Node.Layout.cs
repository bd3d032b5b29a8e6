namespace Landwright.Platform.Scenes;

public sealed partial class Node
{
    // Layouts keep their last result until something they measure changes. A change stamps the node and every node above
    // it with the current tick; a layout that has just been made takes a tick of its own, so only later stamps make it
    // stale. Stamps rise towards the root, so a node that already bears the current tick has ancestors that bear it too,
    // and the walk stops there.
    static long layoutTick = 1;
    static long layoutsValidFrom;
    long layoutStamp;

    /// <summary>
    /// Tells the layouts on and above this node that something on it that they measure has changed: its children or
    /// their activity, a component, or a widget's size.
    /// </summary>
    public void InvalidateLayout()
    {
        for (var node = this; node != null && node.layoutStamp != layoutTick; node = node.Parent)
            node.layoutStamp = layoutTick;
    }

    /// <summary>Makes every layout stale, for a change that reaches all text, such as another language.</summary>
    public static void InvalidateAllLayouts() => layoutsValidFrom = ++layoutTick;

    /// <summary>A mark for a layout of this branch that has just been made, for <see cref="LayoutChangedSince"/>.</summary>
    public static long MarkLayout() => layoutTick++;

    /// <summary>Whether anything that a layout of this branch measures may have changed since it took <paramref name="mark"/>.</summary>
    public bool LayoutChangedSince(long mark) => layoutStamp > mark || mark < layoutsValidFrom;
}
