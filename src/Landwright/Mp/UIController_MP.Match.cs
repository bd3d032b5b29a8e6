namespace Landwright.Mp;

public sealed partial class UIController_MP
{
    public void Surv_Start()
    {
    }

    public void Surv_Forfeit()
    {
    }

    public void Surv_Finish()
    {
    }

    public void Surv_Finish_All()
    {
    }
}
