namespace Landwright.Scenes;

// PLACEHOLDER
static class ShopLayout
{
    public static ShopComponent Build() => new Node("Shop").Add(new ShopComponent());
}
