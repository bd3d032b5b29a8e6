namespace Landwright.Scenes;

// PLACEHOLDER
static class StageGiftLayout
{
    public static TarvGiftComponent Build() => new Node("StageGift").Add(new TarvGiftComponent());
}
