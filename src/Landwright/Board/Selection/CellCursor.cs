namespace Landwright.Board;

/// <summary>Where an arrow key takes the choice of a cell.</summary>
static class CellCursor
{
    /// <summary>The first allowed cell that the key leads to; null if there is none.</summary>
    public static Vector2? Next(Vector2 current, MoveDirection key, int size, List<Vector2> excluded) =>
        (current == InputController.NoCell ? FromFarSide(key, size) : Onward(current, key, size))
        .Where(cell => !excluded.Contains(cell)).Cast<Vector2?>().FirstOrDefault();

    static IEnumerable<Vector2> FromFarSide(MoveDirection key, int size)
    {
        var columns = Enumerable.Range(0, size).Select(x => key is MoveDirection.RIGHT or MoveDirection.UP ? size - 1 - x : x);
        var rows = Enumerable.Range(0, size).Select(y => key is MoveDirection.UP or MoveDirection.LEFT ? size - 1 - y : y);
        return key.IsVertical()
            ? rows.SelectMany(_ => columns, (y, x) => new Vector2(x, y))
            : columns.SelectMany(_ => rows, (x, y) => new Vector2(x, y));
    }

    // Line by line, and in each line outward from the cursor's own place.
    static IEnumerable<Vector2> Onward(Vector2 current, MoveDirection key, int size)
    {
        var ahead = key switch
        {
            MoveDirection.UP => Vector2.UnitY,
            MoveDirection.DOWN => -Vector2.UnitY,
            MoveDirection.LEFT => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var aside = ahead.Perpendicular();
        return from distance in Enumerable.Range(1, size - 1)
               from offset in Enumerable.Range(0, size).SelectMany(k => (int[])[k, -k])
               let cell = current + ahead * distance + aside * offset
               where Math.Min(cell.X, cell.Y) >= 0 && Math.Max(cell.X, cell.Y) < size
               select cell;
    }
}
