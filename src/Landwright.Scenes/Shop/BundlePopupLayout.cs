namespace Landwright.Scenes;

// PLACEHOLDER
static class BundlePopupLayout
{
    public static PopupPackageComponent Build() => new Node("BundlePopup").Add(new PopupPackageComponent());
}
