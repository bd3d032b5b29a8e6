/*
 * Fills a bundle's entry from the art found for its id. Without art it shows the bare id and no
 * description, and buying goes through a delayed step instead of the given callback.
 */
namespace Landwright.Shop;

/// <summary>A bundle or a lasting perk, with its picture and its description.</summary>
public sealed class ShopPackageBtn : ShopBtn
{
    public required Label lbl_title;
    public required Label lbl_desc;

    public override void Init(InAppPurchaseInfo product, int placeOnShelf, Action callback)
    {
        var art = ResourceController.Instance.GetBundle(product.ID);
        var buy = art != null ? callback : () => UIController.Instance.Shop_IAP_Bundle_routine(product.productIdentifier);
        base.Init(product, placeOnShelf, buy);
        // Comes after base.Init, which may have set a picture by place.
        spr_gem?.SpriteName = art?.s_tex_path ?? "";
        lbl_title.Text = art == null ? product.ID : Localization.Get(art.s_title);
        lbl_desc.Text = art == null ? "" : Localization.Get(art.s_desc);
    }
}
