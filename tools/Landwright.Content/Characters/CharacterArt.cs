namespace Landwright.Content;

/// <summary>
/// The four pictures of every skin: the full figure, a bust for the portrait, and the head on a square tile and on a
/// disc for the icons. All are the same drawing, framed by the head.
/// </summary>
static class CharacterArt
{
    public const float FullWidth = 170;
    public const float FullHeight = 230;
    public const float BasicSize = 160;
    public const float SmallSize = 64;
    public const float CircleSize = 72;

    const float OutlineWidth = 5;

    // The bust is cut off below the shoulders with a gentle curve.
    static readonly Shape Bust = "M-80-80H80V62Q0 84-80 62z";

    public static string Name(Character character, int skin, string form) => $"char_{character.SkinID(skin)}_{form}";

    /// <summary>The pictures of every skin, for the atlas of the given forms.</summary>
    public static IEnumerable<SpriteRecipe> Sprites(params string[] forms) =>
        from entry in Cast.Skins()
        from form in forms
        select Recipe(entry.Character, entry.Skin, entry.Outfit, form);

    /// <summary>
    /// The outlines of the start screens' four characters, which take each seat's colour; their portraits are the busts
    /// of the first skins, under the names <c>select_portrait_c1</c> to <c>c4</c>.
    /// </summary>
    public static IEnumerable<SpriteRecipe> SelectionOutlines() =>
        from character in Cast.All.Where(Selectable)
        select new SpriteRecipe($"select_outline_{character.ID}", BasicSize + 2 * OutlineWidth, BasicSize + 2 * OutlineWidth,
            pen => Outline(pen, character, character.Skins[0]));

    static bool Selectable(Character character) => character.Number <= 4;

    static SpriteRecipe Recipe(Character character, int skin, Outfit outfit, string form) => form switch
    {
        "full" => new(Name(character, skin, form), FullWidth, FullHeight, pen => Full(pen, character, outfit)),
        "basic" => new(Name(character, skin, form), BasicSize, BasicSize, pen => Basic(pen, character, outfit))
        {
            Aliases = skin == 1 && Selectable(character) ? [$"select_portrait_{character.ID}"] : [],
        },
        "small" => new(Name(character, skin, form), SmallSize, SmallSize, pen => Small(pen, character, outfit)),
        "circle" => new(Name(character, skin, form), CircleSize, CircleSize, pen => Circle(pen, character, outfit)),
        _ => throw new ArgumentException($"There is no form {form}.", nameof(form)),
    };

    public static void Full(Pen pen, Character character, Outfit outfit) =>
        pen.At(0, FullHeight / 2 - 7, _ => character.Draw(pen, outfit));

    public static void Basic(Pen pen, Character character, Outfit outfit) =>
        pen.Inside(Bust, _ => pen.At(0, 126, _ => character.Draw(pen, outfit), 0.95f));

    public static void Small(Pen pen, Character character, Outfit outfit)
    {
        var tile = Shape.Box(0, 0, SmallSize - 6, SmallSize - 6, 15);
        Ground(pen, tile, outfit.Tile);
        pen.Inside(tile, _ => Head(pen, character, outfit, scale: 0.5f, headAt: 7));
        pen.Stroke(tile, White, 2.6f);
    }

    public static void Circle(Pen pen, Character character, Outfit outfit)
    {
        var disc = Shape.Circle(0, 0, CircleSize / 2 - 3);
        Ground(pen, disc, outfit.Tile);
        pen.Inside(disc, _ => Head(pen, character, outfit, scale: 0.54f, headAt: 8));
        pen.Stroke(disc, White, 2.8f);
    }

    /// <summary>The bust's silhouette, grown and in white, to be tinted and laid behind it.</summary>
    static void Outline(Pen pen, Character character, Outfit outfit) => pen.Silhouette(White, _ =>
    {
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            var offset = Shape.Polar(OutlineWidth, degrees);
            pen.At(offset.X, offset.Y, _ => Basic(pen, character, outfit));
        }
    });

    static void Ground(Pen pen, Shape shape, Color colour)
    {
        pen.Shadow(shape, drop: 2, softness: 1.5f, opacity: 0.35f);
        pen.Fill(shape, Brush.Radial(new(0.5f, 0.35f), 0.75f, (0, colour.Lighter(0.55f)), (0.6f, colour), (1, colour.Darker(0.5f))));
    }

    static void Head(Pen pen, Character character, Outfit outfit, float scale, float headAt) =>
        pen.At(0, headAt - Figure.HeadY * scale, _ => character.Draw(pen, outfit), scale);
}
