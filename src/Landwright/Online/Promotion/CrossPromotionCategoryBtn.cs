/*
 * Passes its category to the panel on a click and shows the on or off sprite according to the
 * panel's current category. A click repaints nothing by itself: the panel changes the category and
 * then calls updateIcon on its tabs.
 */
namespace Landwright.Online;

/// <summary>A tab of the promotion panel's full page.</summary>
public sealed class CrossPromotionCategoryBtn : Component, IPointerListener
{
    public CrossPromotionCategoryType type;
    public required Sprite uis_categoryIcon;
    public required string s_on;
    public required string s_off;

    public void OnClick() => CrossPromotionViewController.Instance.clickedCategory(type);

    public void updateIcon() =>
        uis_categoryIcon.SpriteName = CrossPromotionViewController.Instance.currentCategory == type ? s_on : s_off;
}
