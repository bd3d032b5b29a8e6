namespace Landwright.Core;

/// <summary>The best building level reached on one theme.</summary>
public sealed class ThemeData
{
    /// <summary>The highest level that appears on a board without a merge.</summary>
    public const int StartingLevel = 2;

    public string s_key = "";
    public int i_hLevel = StartingLevel;
}
