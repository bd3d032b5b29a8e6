/*
 * Builds a bare node that carries a new Tarv_UnlockTip with no fields set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class UnlockTipLayout
{
    public static Tarv_UnlockTip Build() => new Node("UnlockTip").Add(new Tarv_UnlockTip());
}
