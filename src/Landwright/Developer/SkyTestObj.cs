/*
 * Dresses and lights a board of sample tiles from a running sky animation. Each frame Update
 * applies the visibility switches, finds an active sky, sets the night lights from its position
 * and copies its tint to the tiles. Lights follow per-tile schedules if the sky's node has them,
 * and otherwise share one fixed span. Swapping themes and saving screenshots are separate actions,
 * called from outside the frame loop.
 */
namespace Landwright.Developer;

/// <summary>A test board of buildings that the sky's clock lights at night and tints, for an artist to try by hand.</summary>
public sealed class SkyTestObj : Component
{
    public bool b_show_tiles = true;
    public bool b_show_tiles_light = true;
    public bool b_android_tiles_color = true;
    public bool b_ios_tiles_color = true;
    public string s_themeID = "US";
    public ResourceController? res;
    public Node? go_tile;
    public List<Sprite> l_tile = [];
    public Node? go_light;
    public List<Sprite> l_tile_light = [];
    public Node? go_shadow;
    public UIGradientAnimation? sky;

    protected override void Update()
    {
        go_tile?.SetActive(b_show_tiles);
        go_shadow?.SetActive(b_show_tiles);
        go_light?.SetActive(b_show_tiles && b_show_tiles_light);
        // Letting go of a hidden sky makes the search below look for another; while none is found,
        // the tiles keep their last tint.
        if (sky is { Node.ActiveInTree: false })
            sky = null;
        sky ??= SceneTree.Root.GetBelow<UIGradientAnimation>();
        if (sky == null)
            return;
        var c = sky.current;
        if (sky.Node.Get<TileLightSchedules>() is not { } schedules)
            go_light?.SetActive(b_show_tiles && b_show_tiles_light && c > 3 && c < 8);
        else
            LightBySchedule(schedules, c, sky.tints.Count);
        sky._Update();
        foreach (var tile in l_tile)
            tile.Color = sky.currentTint;
    }

    public void d_swap()
    {
        var entry = (res ?? ResourceController.Instance)?.l_themes.Find(theme => theme.s_ID == s_themeID);
        if (entry == null)
        {
            Log.Error($"There is no theme {s_themeID} to put on the test tiles.");
            return;
        }
        SwapEntry(entry);
    }

    public void SwapEntry(ThemeEntry _entry)
    {
        // Tiles and entries pair by index, so tiles beyond the end of the theme's lists keep their
        // sprites.
        for (var i = 0; i < l_tile.Count; i++)
        {
            if (i < _entry.l_building.Count)
                l_tile[i].SpriteName = _entry.l_building[i];
            if (i < l_tile_light.Count && i < _entry.l_light.Count)
                l_tile_light[i].SpriteName = _entry.l_light[i];
        }
    }

    public void d_ss() => SaveScreenshotToFile(DataFolder.PathOf("screenshot.png"));

    public static Texture? Screenshot() => CameraCapture.Render("screenshot");

    public static Texture? TakeScreenShot() => Screenshot();

    public static Texture? SaveScreenshotToFile(string fileName)
    {
        // Without a picture nothing is written and null is returned; otherwise an existing file of
        // that name is overwritten.
        var picture = Screenshot();
        if (picture != null)
            File.WriteAllBytes(fileName, CameraCapture.EncodePng(picture));
        return picture;
    }

    void LightBySchedule(TileLightSchedules schedules, float c, int keys)
    {
        for (var i = 0; i < l_tile_light.Count && i < schedules.l_lightSch.Count; i++)
        {
            var schedule = schedules.l_lightSch[i];
            var (s, e) = (schedule.range_night_start.current, schedule.range_night_end.current);
            // With 8 keys, a night from 4 to 7 is lit at 5 and over at 7.5. One from 6 to 9 ends
            // past the last key, so it is still lit at 7.9.
            var over = e > keys ? e < c + keys && c < s : c > e;
            l_tile_light[i].Node.SetActive((c > s && !over) || schedule.b_alwaysOn);
            // Runs after the test, so this frame's light used the earlier times, and repeats on
            // each frame until the position reaches 1.
            if (c < 1)
            {
                schedule.range_night_end.Randomize();
                schedule.range_night_start.Randomize();
            }
        }
    }
}
