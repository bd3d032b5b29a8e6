namespace Landwright.Board;

/// <summary>A stone's hit points, out of those that would make it a diamond.</summary>
public sealed class StoneGauge : Component
{
    public required Label lbl_lvl;
    public required ChargeMarks spr_stone_charge;

    public void Show(int hitPoints)
    {
        lbl_lvl.Text = $"{hitPoints}/{DebugSettings.Instance.i_surv_stone2dia_lvl}";
        spr_stone_charge.Light(hitPoints);
    }
}
