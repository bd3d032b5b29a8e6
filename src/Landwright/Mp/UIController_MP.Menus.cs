namespace Landwright.Mp;

public sealed partial class UIController_MP
{
    public void Main_Init()
    {
    }
}
