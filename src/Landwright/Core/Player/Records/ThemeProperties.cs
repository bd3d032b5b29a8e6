namespace Landwright.Core;

/// <summary>How far one theme has been upgraded.</summary>
public sealed class ThemeProperties
{
    public string id = "";
    public int level;
}
