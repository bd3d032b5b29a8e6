/*
 * Fills the congratulation panel from a stage number: Init looks up the country and level of the
 * building, derives the name and both sprites from them, and keeps the country for the button that
 * leads to the globe.
 */
namespace Landwright.World;

/// <summary>Presents the building of the world map that a stage has just unlocked.</summary>
public sealed class TarvStageMapCongratulation : Component
{
    public required GenericMenuViewBtn btn_close;
    public required GenericMenuViewBtn btn_go;
    public required Label lb_buildname;
    public required Sprite usp_build;
    public required Sprite usp_tile;

    public string country { get; private set; } = "US";

    public void Init(int stage)
    {
        CountryBuildDataBuilder.GetBuildingInfo(stage, out var land, out var level);
        country = land;
        // Level 2 in "FR" reads the key "building_name_2_fr".
        lb_buildname.Text = Localization.Get($"building_name_{level}_{land.ToLowerInvariant()}");
        usp_build.SpriteName = ResourceController.Instance.GetBuildingSprite(land, level);
        usp_tile.SpriteName = ResourceController.Instance.GetTileSprite(land, level);
    }
}
