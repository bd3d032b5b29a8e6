/*
 * Assembles the gallery's grid of building tiles, and supplies the building pictures that the info
 * dialog shares. Build makes three lists of equal length, for buttons, pictures and "new" marks,
 * where one index means the same tile in each.
 */
namespace Landwright.Scenes;

static class GalleryLayout
{
    const int Levels = 16;

    public static GalleryComponent Build()
    {
        var close = Kit.CloseButton();
        // The list must be made here: a lazy query would run again for l_tiles and hand over
        // pictures other than those pinned in the cells.
        var pictures = Enumerable.Range(0, Levels).Select(_ => Building(0.64f)).ToList();
        var marks = pictures.ConvertAll(_ => Kit.Badge(Kit.Text(Texts.New, 16).Within(52)).Node);
        // The empty space of 92 by 128 gives the cell its size, as the pinned picture takes no
        // room. Captions count from 1, so index 0 reads "1".
        var cells = pictures.Select((picture, i) => Kit.Pressable(Kit.Card(Space(92, 128)).Pinned(picture, Pivots.Bottom, y: 44))
            .Pinned(Kit.Caption(size: 20).Says($"{i + 1}"), Pivots.TopLeft, 20, -20).Pinned(marks[i], Pivots.TopRight, -36, -18)).ToList();

        return Kit.Dialog("gallery", Rows(GalleryComponent.BuildingsPerRow, cells.Select(cell => cell.Node), gap: 10))
            .ClosedBy(close)
            .ShownBy(new GalleryComponent { l_btns = [.. cells], l_tiles = pictures, l_new = marks, btn_close = close });
    }

    /// <summary>A building that stands on the middle of its plot, and takes no room in a box.</summary>
    public static BuildingPicture Building(float scale)
    {
        var (tile, building) = (Kit.Picture(), Kit.Picture());
        return Group(tile, building).Scaled(scale).Node.Add(new BuildingPicture { spr_tile = tile, spr_building = building });
    }

    /// <summary>A building on show, large, in front of turning rays.</summary>
    public static Box Exhibit(BuildingPicture picture, float lift = 74) => Kit.Showcase(Space(0, 0), 300).Pinned(picture, Pivots.Bottom, y: lift);
}
