namespace Landwright.Core;

/// <summary>A battle character that the player owns.</summary>
public sealed class CharData
{
    public string ID = "";
    public bool b_locked;
    public int i_lvl;
    public float f_exp;
    public int i_energyLeft;

    /// <summary>When the next point of energy is due.</summary>
    public double d_energyRefresh;

    /// <summary>The skins owned.</summary>
    public List<string> l_csIDs = [];

    /// <summary>Its energy came back to full by itself.</summary>
    public bool b_readyEnergyFullNotified = true;
}
