namespace Landwright.Mp;

/// <summary>The kind of match that the player chose on the battle menu.</summary>
public enum MPType
{
    Public = 0,
    Join = 1,
    Host = 2,
}
