namespace Landwright.Core;

/// <summary>The advertisements watched towards one item.</summary>
public sealed class AdData
{
    public string s_ID = "";
    public int i_count;
}
