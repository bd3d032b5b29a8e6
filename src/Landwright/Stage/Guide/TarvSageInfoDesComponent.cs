namespace Landwright.Stage;

/// <summary>The dialog that describes a goal. Its button, Back and Enter all close it.</summary>
public sealed class TarvSageInfoDesComponent() : ViewComponent(UIView.Tarv_Describe)
{
    public required StageInfoDescController stageInfoDescController;
    public required GenericMenuViewBtn btn_ok;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_ok.SetCallback(stageInfoDescController.clickedClose);
    }

    protected override void OnBackKey() => stageInfoDescController.clickedClose();

    protected override void WhileShown()
    {
        if (TakeEnter())
            btn_ok.PressByKey();
    }
}
