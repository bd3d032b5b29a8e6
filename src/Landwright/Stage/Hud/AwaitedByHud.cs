namespace Landwright.Stage;

// PLACEHOLDER: a class's own member of the same name takes over from each of these.
static class AwaitedByHud
{
    extension(ShopSection)
    {
        public static ShopSection Continue => ShopSection.None;
        public static ShopSection Item => ShopSection.None;
    }

}
