/*
 * Picks out screens more than 1.9 times as tall as wide, except exactly 2: 2340 by 1080 passes,
 * 2160 by 1080 does not.
 */
namespace Landwright.Shell;

/// <summary>Questions about the screen's shape.</summary>
public static class HardWareUtils
{
    public static bool IsNotNormalPhoneRatio(int width = Screen.Width, int height = Screen.Height) =>
        (float)height / width is > 1.9f and not 2;
}
