namespace Landwright.Board;

/// <summary>A developer's sheet: every building of a theme, side by side.</summary>
public sealed class CreateTiles : Component
{
    const int PerRow = 4;

    static readonly Vector2 Pitch = new(155, -230);

    public required Template<TileView> template;
    public string theme = ThemeController.DefaultTheme;

    public void DO()
    {
        for (var level = 1; level <= GameSettings.Instance.i_levels; level++)
        {
            var view = template.Instantiate(Node);
            var (row, column) = Math.DivRem(level - 1, PerRow);
            view.Node.Name = $"{level}";
            view.Node.LocalPosition = new(new Vector2(column, row) * Pitch, 0);
            view.Dress(theme, level);
        }
    }

    /// <summary>Takes the pictures again, after a change of theme.</summary>
    public void d_debug() => Node.GetAllBelow<TileView>().ForEach(view => view.Dress(theme, view.i_lvl));
}
