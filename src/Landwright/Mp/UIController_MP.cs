namespace Landwright.Mp;

/// <summary>What the single-player flow asks of the battle menus. No scene holds one while there is no battle service.</summary>
public abstract class UIController_MP : Singleton<UIController_MP>
{
    public abstract void Main_Init();

    public abstract void Surv_Start();

    public abstract void Surv_Forfeit();

    public abstract void Surv_Finish();

    public abstract void Surv_Finish_All();
}
