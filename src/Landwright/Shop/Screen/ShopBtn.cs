namespace Landwright.Shop;

/// <summary>One product on a shelf: an amount, a price and perhaps a discount.</summary>
public class ShopBtn : Component
{
    public required GenericMenuViewBtn btn;
    public required Label lbl_price;
    public required Node go_offer;
    public required Label lbl_offer;
    public Label? lbl_gem;
    public Sprite? spr_gem;

    /// <summary>The pictures of a shelf's packs, from the smallest up.</summary>
    public string[] sizes = [];

    public InAppPurchaseInfo? info { get; private set; }

    public virtual void Init(InAppPurchaseInfo product, int placeOnShelf, Action callback)
    {
        info = product;
        Node.Name = product.ID;
        lbl_price.Text = ShopText.Price(product.ID);
        lbl_gem?.Text = ShopText.Amount(product.amount);
        lbl_offer.Text = ShopText.Discount(product.f_percent_off);
        go_offer.SetActive(product.f_percent_off > 0);
        if (sizes.Length > 0)
            spr_gem?.SpriteName = sizes[Math.Min(placeOnShelf, sizes.Length - 1)];
        btn.SetCallback(callback);
    }
}
