namespace Landwright.Shop;

// PLACEHOLDER
public sealed class PopupGemComponent() : ViewComponent(UIView.Popup_Gem)
{
    public Node btn_ok => Node;
}
