/*
 * Lays stars out in centred rows of ten, keeping those already made for later calls and hiding the
 * surplus.
 */
namespace Landwright.Board;

/// <summary>A star for each level beyond the last building, and a number for those that do not fit.</summary>
public sealed class StarRows : Component
{
    const int MostStars = 50;
    const int StarsInRow = 10;

    static readonly Vector2 Pitch = new(12, 13);

    public required Template<Sprite> starTemplate;
    public required Label lbl_addStar;

    readonly List<Sprite> l_addStar = [];

    public void SetAdditional(int count, string starSprite)
    {
        Node.SetActive(count > 0);
        if (count <= 0)
            return;

        var shown = Math.Min(count, MostStars);
        while (l_addStar.Count < shown)
            l_addStar.Add(starTemplate.Instantiate(Node));
        foreach (var (i, star) in l_addStar.Index())
        {
            var (row, column) = Math.DivRem(i, StarsInRow);
            // The last row may be shorter: with 13 shown, row 1 holds 3, placed at x -12, 0 and
            // 12. Stars past the shown count are hidden.
            var inRow = Math.Min(StarsInRow, shown - row * StarsInRow);
            star.Node.SetActive(i < shown);
            star.Node.LocalPosition = new(new Vector2(column - (inRow - 1) / 2f, row) * Pitch, 0);
            star.SpriteName = starSprite;
        }
        // A count of 53 shows 50 stars and "+3".
        lbl_addStar.Text = count > shown ? $"+{count - shown}" : "";
    }
}
