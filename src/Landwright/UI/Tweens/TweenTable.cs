/*
 * Lays the table out afresh at each step, takes the resulting positions as the rows' places, and
 * leaves the staggered flight to the base class.
 */
namespace Landwright.UI;

/// <summary>Flies the rows of its node's single-column table in one after another.</summary>
public sealed class TweenTable : StaggerTween
{
    public Table cachedTable => field ??= FindTable();

    protected override Arranger Arranger => cachedTable;

    protected override bool MeasuresEveryStep => true;

    protected override void Measure(List<Item> into)
    {
        // Must come first: the last step left the rows displaced by their flight, and their
        // positions are read below as their places.
        cachedTable.Reposition();
        foreach (var node in cachedTable.Items)
        {
            // A row without an extent is judged by its position alone.
            var area = (Extent.Of(node, includeInactive: !cachedTable.SkipsInactive) ?? default).Moved(node.LocalPosition.XY());
            into.Add(new(node, into.Count, node.LocalPosition, IsInSight(area) ? Role.Flies : Role.Jumps));
        }
    }

    Table FindTable()
    {
        var table = Node.Require<Table>();
        if (table.Columns != 1)
            Log.Error("Does not support column != 1");
        return table;
    }
}
