/*
 * Each time the gallery opens, it rebuilds its buttons, pictures, new marks and keyboard focus
 * from the player's highest level in the current theme. The three lists run in parallel, with
 * index i standing for level i + 1. Choosing a reached building fills the info page and pushes it
 * over this one.
 */
namespace Landwright.World;

/// <summary>The selected theme's ladder of buildings, revealed as far as the player has climbed.</summary>
public sealed class GalleryComponent() : ViewComponent(UIView.Gallery)
{
    public const int BuildingsPerRow = 4;

    public required List<GenericMenuViewBtn> l_btns;
    public required List<BuildingPicture> l_tiles;
    public required List<Node> l_new;
    public required GenericMenuViewBtn btn_close;

    readonly KeyboardFocus focus = new();

    protected override void OnBeginShow()
    {
        base.OnBeginShow();
        var theme = ThemeController.Instance.s_theme;
        var reached = Math.Min(l_btns.Count, PlayerData.Instance.GetCurrentHighestLevel(theme));
        for (var i = 0; i < l_btns.Count; i++)
        {
            // A fresh local for each pass, because the callback below captures it; capturing i
            // would give every button the loop's final value.
            var level = i + 1;
            l_tiles[i].Show(theme, level, revealed: level <= reached);
            l_new[i].SetActive(level <= reached && !PlayerData.HasSeenBuilding(level, theme));
            l_btns[i].Node.Require<HitArea>().Enabled = level <= reached;
            l_btns[i].SetCallback(() => OpenPage(level));
        }
        btn_close.SetCallback(OnBackKey);
        LayOutFocus(reached);
    }

    protected override void OnBackKey() => Flow.Back();

    protected override void WhileShown() => focus.Update(TakeEnter());

    static void OpenPage(int level)
    {
        Flow.comp_gallery_info.Init(level);
        Flow.Push(UIView.Gallery_Info, hidePrevious: true);
    }

    /// <summary>
    /// Needs at least one reached building. The close button sits at index reached, and moves are
    /// relative: with 6 reached, index 1 goes down 4 to 5, and index 3 goes down 3 to the close
    /// button at 6.
    /// </summary>
    void LayOutFocus(int reached)
    {
        focus.Set(KeyboardMatrix.Horizontal(), l_btns.Take(reached)).Add(KeyboardMatrix.Vertical(), btn_close);
        for (var i = 0; i < reached; i++)
            focus[i].SetDown(Math.Min(BuildingsPerRow, reached - i)).SetUp(i >= BuildingsPerRow ? -BuildingsPerRow : 0);
        focus[reached - 1].SetRight(0);
        var lastRowLength = reached == l_btns.Count ? BuildingsPerRow : reached % BuildingsPerRow;
        focus[reached].SetUp(-Math.Max(1, lastRowLength / 2));
    }
}
