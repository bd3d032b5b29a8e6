/*
 * Keeps the choice of cells for a power-up and shows it on the cells' selectors. OpenSelection
 * stores the type and the excluded cells and puts the InputController in one-cell or two-cell
 * mode. Arrow keys pass through that controller, Selected takes the outcome into v2_selected_1 and
 * v2_selected_2, and UpdateSelection redraws from them. CloseSelection leaves both modes and hides
 * the selectors.
 */
using static Landwright.Board.InputController;

namespace Landwright.Board;

// Choosing cells for a power-up. The board only shows the choice; the HUD confirms it.
public sealed partial class TileViewController
{
    public Color color_cannot_select = Color.Gray;

    /// <summary>The second cell of a swap is being chosen. The HUD sets it.</summary>
    public bool b_showingSelection_2;

    public Vector2 v2_selected_1 = NoCell;
    public Vector2 v2_selected_2 = NoCell;

    public bool b_showingSelection { get; private set; }

    public GC_Power.Type i_showingSelectionType { get; private set; }

    /// <summary>The cells that may not be chosen.</summary>
    public List<Vector2> l_showingSelectionExcludes { get; private set; } = [];

    bool IsChoosingTwo => i_showingSelectionType == GC_Power.Type.Swap;

    /// <summary>
    /// The list is kept, not copied, so in a match RefreshExcludes hands the caller's own list to
    /// the model.
    /// </summary>
    public void OpenSelection(List<Vector2> _excludes, GC_Power.Type _type)
    {
        (b_showingSelection, i_showingSelectionType, l_showingSelectionExcludes) = (true, _type, _excludes);
        v2_selected_1 = v2_selected_2 = NoCell;
        InputController.Instance.SelectCells(!IsChoosingTwo);
        InputController.Instance.SelectTwoCells(IsChoosingTwo);
        ShowSelectors();
    }

    public void CloseSelection()
    {
        b_showingSelection = false;
        InputController.Instance.SelectCells(false);
        InputController.Instance.SelectTwoCells(false);
        ShowSelectors();
    }

    /// <summary>
    /// The upper bounds matter when ShowSelectors asks about the cell behind: on a board of size 5,
    /// (4,4) leads to (5,5), which is not offered.
    /// </summary>
    internal bool IsOffered(Vector2 cell) =>
        b_showingSelection && cell.X < size_x && cell.Y < size_y && !l_showingSelectionExcludes.Contains(cell);

    internal bool IsChosen(Vector2 cell) => cell == v2_selected_1 || cell == v2_selected_2;

    void Selected(int x, int y)
    {
        // The controller settles a swap's two cells before it raises OnCellSelected, and a tap may
        // have given one up, so x and y are not enough.
        if (IsChoosingTwo)
            (v2_selected_1, v2_selected_2) = (InputController.Instance.v2_selectedCell_1, InputController.Instance.v2_selectedCell_2);
        else
            v2_selected_1 = new(x, y);
    }

    void Selected_Movement(MoveDirection _dir)
    {
        var second = IsChoosingTwo && b_showingSelection_2;
        if (CellCursor.Next(second ? v2_selected_2 : v2_selected_1, _dir, size_x, l_showingSelectionExcludes) is not { } cell)
            return;
        // A swap names the slot to move. Sent as a tap, a step from (2,2) to (3,2) could fill the
        // free slot and leave (2,2) chosen.
        if (IsChoosingTwo)
            InputController.Instance.SelectCellByKey((int)cell.X, (int)cell.Y, second ? 2 : 1);
        else
            InputController.Instance.SelectedCell((int)cell.X, (int)cell.Y);
    }

    void UpdateSelection()
    {
        if (!b_showingSelection)
            return;
        if (Game.IsMultiplayer)
            RefreshExcludes();
        ShowSelectors();
    }

    // In a match the board goes on changing while the player chooses.
    void RefreshExcludes()
    {
        if (i_showingSelectionType == GC_Power.Type.Remove)
            Model.GetNonBuildings(l_showingSelectionExcludes);
        else if (i_showingSelectionType == GC_Power.Type.Remove_Stone)
            Model.GetNonStone(l_showingSelectionExcludes);
        else if (i_showingSelectionType == GC_Power.Type.Upgrade)
            Model.GetNonUpgradables(l_showingSelectionExcludes);
        // One slot is enough here, since the types refreshed above choose a single cell.
        if (l_showingSelectionExcludes.Contains(v2_selected_1))
            v2_selected_1 = NoCell;
    }

    void ShowSelectors()
    {
        foreach (var cell in cells)
        {
            var offered = IsOffered(cell.Place);
            cell.selector.Node.SetActive(offered);
            if (!offered)
                continue;
            // With an offered cell behind, a building 160 high takes taps only up to 100, while
            // its arrow still stands at 186.
            cell.selector.Fit(cell.Tile?.Height ?? 0, BaseLogicalDepth(cell.x, cell.y), IsOffered(cell.Place + Vector2.One));
            cell.selector.ShowChosen(IsChosen(cell.Place));
        }
    }
}
