/*
 * Builds a bare node that carries a new BuildingDetailDialog with no fields set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class BuildingDetailLayout
{
    public static BuildingDetailDialog Build() => new Node("BuildingDetail").Add(new BuildingDetailDialog());
}
