namespace Landwright.Shop;

/// <summary>Says how many uses a bought pack gave.</summary>
public abstract class PackBoughtPopup(UIView view) : ViewComponent(view)
{
    public required Label lbl_num;
    public required GenericMenuViewBtn btn_confirm;

    public void Init(int num) => lbl_num.Text = $"×{Grouping.Grouped(num)}";

    public void Close() => Flow.RemoveAllViews(View);

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_confirm.SetCallback(Close);
    }

    protected override void OnBackKey() => Flow.Back();

    protected override void WhileShown()
    {
        if (TakeEnter())
            btn_confirm.PressByKey();
    }
}

/// <summary>After a pack of power-ups.</summary>
public sealed class PopupItemBuySus() : PackBoughtPopup(UIView.Tarv_Popup_ItemBuySus);

/// <summary>After a pack of continues.</summary>
public sealed class PopupContinueBuySus() : PackBoughtPopup(UIView.Tarv_Popup_ContinueBuySus);
