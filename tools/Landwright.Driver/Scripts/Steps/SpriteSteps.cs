using System.Globalization;

namespace Landwright.Driver;

/// <summary>Lays baked pictures out over the game, to be looked at beside one another at the size the screens show them.</summary>
static class SpriteSteps
{
    const string PageName = "Sprites";
    const float Margin = 8;
    const int Depth = 9000;

    /// <summary>
    /// <c>sprites TEXT... [SIZE]</c>: every sprite whose name holds one of the texts, in the order of their names, each
    /// fitted into a square of SIZE design units (128 when left out) on a plain page. The next such step replaces the page.
    /// </summary>
    public static void Sprites(ScriptRun run, Step step)
    {
        var sized = step.Words.Length > 1 && float.TryParse(step.Words[^1], CultureInfo.InvariantCulture, out _);
        var size = sized ? float.Parse(step.Words[^1], CultureInfo.InvariantCulture) : 128;
        var parts = sized ? step.Words[..^1] : step.Words;
        if (parts.Length == 0)
            throw new StepException("The form is: sprites TEXT... [SIZE].");
        var names = Atlas.All.SelectMany(atlas => atlas.Sprites).Select(sprite => sprite.Name)
            .Where(name => parts.Any(name.Contains)).Distinct().Order(StringComparer.Ordinal).ToList();
        if (names.Count == 0)
            throw new StepException($"No sprite's name holds {string.Join(" or ", parts)}.");

        SceneTree.Root.Find(PageName)?.DestroyNow();
        var cell = size + Margin;
        var columns = Math.Max(1, (int)(Screen.DesignWidth / cell));
        var rows = (names.Count + columns - 1) / columns;
        if (rows * cell > Screen.DesignHeight)
            throw new StepException($"{names.Count} sprites of {size} do not fit on one page; ask for fewer or smaller.");

        var page = new Node(PageName);
        page.Add(new UIPanel { Depth = Depth });
        var backdrop = new Node("Backdrop");
        backdrop.Add(new ColorBlock { Size = new(Screen.DesignWidth, Screen.DesignHeight), VeilsMargins = true, Color = Palette.Mist });
        page.AddChild(backdrop);
        var first = new Vector2(-(Math.Min(columns, names.Count) - 1) * cell / 2, (rows - 1) * cell / 2);
        foreach (var (index, name) in names.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var picture = new Node(name) { LocalPosition = new(first.X + column * cell, first.Y - row * cell, 0) };
            picture.Add(new Sprite(name) { Size = new(size, size), Pivot = new(0.5f), KeepsAspect = true });
            page.AddChild(picture);
        }
        SceneTree.Root.AddChild(page);
        run.Game.Frame();
    }
}
