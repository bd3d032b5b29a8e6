/*
 * Shows a building's level in its key colour, and fades number and disc together through one
 * group.
 */
namespace Landwright.Board;

/// <summary>The number at a building's front corner.</summary>
public sealed class LevelBadge : Component
{
    const float DimmedAlpha = 0.45f;

    public required UIWidget group;
    public required Sprite disc;
    public required Label lbl_lvl_building;

    public void Show(string level, Color keyColor)
    {
        lbl_lvl_building.Text = level;
        lbl_lvl_building.Outline = keyColor.Deep();
        disc.Color = keyColor;
    }

    /// <summary>
    /// Share 0 gives alpha 1, and 0.5 gives 0.725.
    /// </summary>
    public void Dim(float share) => group.Alpha = Maths.Lerp(1, DimmedAlpha, share);
}
