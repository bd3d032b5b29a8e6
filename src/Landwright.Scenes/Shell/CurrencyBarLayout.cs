/*
 * Builds a bare node that carries a TopBarBaseController with nothing set.
 */
namespace Landwright.Scenes;

// PLACEHOLDER
static class CurrencyBarLayout
{
    public static TopBarBaseController Build() => new Node("CurrencyBar").Add(new TopBarBaseController());
}
