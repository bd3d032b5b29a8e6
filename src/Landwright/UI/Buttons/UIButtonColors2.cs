namespace Landwright.UI;

/// <summary>A colour button whose caption has a colour of its own for each state.</summary>
public sealed class UIButtonColors2 : UIButtonColors
{
    protected override bool ColorsLabelsApart => true;
}
