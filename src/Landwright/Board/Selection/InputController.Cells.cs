namespace Landwright.Board;

// Which cells the player has pointed at while a power-up waits for one or two.
public sealed partial class InputController
{
    public static readonly Vector2 NoCell = new(-1, -1);

    public bool b_selectingCell;
    public bool b_selectingTwoCells;
    public Vector2 v2_selectedCell_1 = NoCell;
    public Vector2 v2_selectedCell_2 = NoCell;

    /// <summary>A cell was tapped or reached by key: its column and its row.</summary>
    public static event Action<int, int>? OnCellSelected;

    /// <summary>An arrow key was pressed while cells are being chosen.</summary>
    public static event Action<MoveDirection>? OnCellSelected_Movement;

    public void SelectCells(bool _b) => b_selectingCell = _b;

    public void SelectTwoCells(bool _b) => (b_selectingTwoCells, v2_selectedCell_1, v2_selectedCell_2) = (_b, NoCell, NoCell);

    /// <summary>A tap on a cell. Of two cells, a second tap gives one up, and a third cell begins again.</summary>
    public void SelectedCell(int _x, int _y)
    {
        if (b_selectingTwoCells)
            (v2_selectedCell_1, v2_selectedCell_2) = AfterTap(new(_x, _y), v2_selectedCell_1, v2_selectedCell_2);
        OnCellSelected?.Invoke(_x, _y);
    }

    /// <summary>Moves the first or the second of two chosen cells.</summary>
    public void SelectCellByKey(int _x, int _y, int _i)
    {
        (_i == 1 ? ref v2_selectedCell_1 : ref v2_selectedCell_2) = new(_x, _y);
        OnCellSelected?.Invoke(_x, _y);
    }

    static (Vector2, Vector2) AfterTap(Vector2 cell, Vector2 first, Vector2 second) =>
        cell == first ? (NoCell, second)
        : cell == second ? (first, NoCell)
        : first == NoCell ? (cell, second)
        : second == NoCell ? (first, cell)
        : (cell, NoCell);
}
