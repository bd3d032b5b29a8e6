/*
 * Puts a new Tarv_Supercharge on a node of its own and returns it.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class ItemPackLayout
{
    public static Tarv_Supercharge Build() => new Node("ItemPack").Add(new Tarv_Supercharge());
}
