namespace Landwright.Scenes;

// PLACEHOLDER
static class GemPopupLayout
{
    public static PopupGemComponent Build() => new Node("GemPopup").Add(new PopupGemComponent());
}
