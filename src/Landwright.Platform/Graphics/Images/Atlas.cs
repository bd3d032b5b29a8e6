/*
 * Reads the JSON tables in the atlases folder into atlases of sprites, and finds atlases and
 * sprites by name. Nothing is read until the first static lookup; that one reads all the tables,
 * and later lookups share what it found. Each table goes through ReadIndex, which only parses, and
 * then through Read, which loads the pages and has each entry turned into a sprite. The parsing
 * helpers pass one reader along by reference and share a rule: each is entered with the reader
 * just before its value, unless it says otherwise, and leaves it on the value's last token.
 */
using System.Text.Json;

namespace Landwright.Platform.Graphics;

/// <summary>
/// A named set of sprites packed onto pages, read from <c>content/atlases</c>. Sprite names are unique across
/// atlases.
/// </summary>
public sealed class Atlas
{
    const string Folder = "atlases";

    /// <summary>
    /// Lazy lets one thread do the reading while others that ask wait for it. An exception from a
    /// malformed table is kept and thrown again at each later access.
    /// </summary>
    static readonly Lazy<Atlas[]> Shipped = new(ReadAll);
    /// <summary>
    /// Built from Shipped on first use, so asking for a sprite reads the tables too. It is a
    /// snapshot: a sprite added to an atlas afterwards, or to an atlas made by hand, is not found
    /// through it.
    /// </summary>
    static readonly Lazy<Dictionary<string, AtlasSprite>> SpritesByName = new(IndexSprites);

    readonly List<AtlasSprite> sprites = [];

    public Atlas(string name) => Name = name;

    public static IReadOnlyList<Atlas> All => Shipped.Value;

    public string Name { get; }

    public IReadOnlyList<AtlasSprite> Sprites => sprites;

    /// <summary>
    /// Worked out from the sprites at each enumeration, so a page that no sprite lies on is left
    /// out, and a page shared by many sprites comes once.
    /// </summary>
    public IEnumerable<Texture> Pages => sprites.Select(sprite => sprite.Texture).Distinct();

    /// <summary>
    /// Matches the case exactly, and gives null without a fault when there is no such atlas.
    /// </summary>
    public static Atlas? Named(string name) => Array.Find(Shipped.Value, atlas => atlas.Name == name);

    /// <summary>
    /// Asks without logging, for names that may rightly be missing; FindSprite logs a fault for
    /// those.
    /// </summary>
    public static bool HasSprite(string name) => SpritesByName.Value.ContainsKey(name);

    /// <summary>The sprite of a name, in whichever atlas; null, and a fault, when there is none.</summary>
    public static AtlasSprite? FindSprite(string name)
    {
        if (!SpritesByName.Value.TryGetValue(name, out var sprite))
            Log.Fault($"There is no sprite named {name}.");
        return sprite;
    }

    /// <summary>This atlas's own sprite of a name, if it has one.</summary>
    public AtlasSprite? this[string name] => sprites.Find(sprite => sprite.Name == name);

    public AtlasSprite Add(AtlasSprite sprite)
    {
        sprite.Atlas = this;
        sprites.Add(sprite);
        return sprite;
    }

    /// <inheritdoc cref="Texture.Preload"/>
    public void Preload(bool withHalvings = false)
    {
        foreach (var page in Pages)
            page.Preload(withHalvings);
    }

    /// <inheritdoc cref="Texture.Prepare"/>
    public void Prepare()
    {
        foreach (var page in Pages)
            page.Prepare();
    }

    /// <inheritdoc cref="Texture.PrepareOrPreload"/>
    public void PrepareOrPreload()
    {
        foreach (var page in Pages)
            page.PrepareOrPreload();
    }

    /// <inheritdoc cref="Texture.Unload"/>
    public void Unload()
    {
        foreach (var page in Pages)
            page.Unload();
    }

    public override string ToString() => Name;

    static Atlas[] ReadAll()
    {
        var folder = Assets.PathOf(Folder);
        // File systems list files in differing orders. Sorting by ordinal keeps the order of
        // atlases the same everywhere, and with it which of two sprites with the same name is
        // found.
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(Read)] : [];
    }

    static Atlas Read(string path)
    {
        var index = ReadIndex(File.ReadAllBytes(path));
        // Keeps one place for each page named, even where loading gave null, because entries refer
        // to pages by their position in this list.
        var pages = Array.ConvertAll(index.Pages, page => Texture.Load($"{Folder}/{page}"));
        var atlas = new Atlas(Path.GetFileNameWithoutExtension(path));
        foreach (var (name, entry) in index.Sprites)
        {
            // A page that did not load costs only the sprites on it; the rest of the atlas is
            // still usable.
            if (pages[entry.Page] is { } page)
                atlas.Add(entry.ToSprite(name, page, index.Scale));
        }
        return atlas;
    }

    static Dictionary<string, AtlasSprite> IndexSprites()
    {
        Dictionary<string, AtlasSprite> byName = [];
        foreach (var sprite in All.SelectMany(atlas => atlas.Sprites))
        {
            // TryAdd keeps the sprite that came first, so a later one of the same name is reported
            // here and can be reached only through its own atlas.
            if (!byName.TryAdd(sprite.Name, sprite))
                Log.Fault($"The sprite {sprite.Name} is in both {byName[sprite.Name].Atlas} and {sprite.Atlas}.");
        }
        return byName;
    }

    internal sealed record Index(float Scale, string[] Pages, Dictionary<string, Entry> Sprites);

    /// <summary>
    /// Reads a table, whose names may come in any case and in any order. Read token by token, since the serializer's
    /// first use, which learns the shapes of the table and of its entries, took the thread that the title waits for
    /// some tens of milliseconds longer than all the tables themselves.
    /// </summary>
    /// <exception cref="JsonException">It is not such a table.</exception>
    internal static Index ReadIndex(ReadOnlySpan<byte> table)
    {
        var reader = new Utf8JsonReader(table);
        // Entries keep a page's number and their own pixels, and are resolved only after the whole
        // table is read. That is why the scale and the pages may come after the sprites.
        var (scale, pages, sprites) = (0f, Array.Empty<string>(), new Dictionary<string, Entry>());
        Expect(ref reader, JsonTokenType.StartObject);
        while (NextName(ref reader) is { } name)
        {
            if (name.Equals("scale", StringComparison.OrdinalIgnoreCase))
                scale = Number(ref reader);
            else if (name.Equals("pages", StringComparison.OrdinalIgnoreCase))
                pages = Texts(ref reader);
            else if (name.Equals("sprites", StringComparison.OrdinalIgnoreCase))
            {
                Expect(ref reader, JsonTokenType.StartObject);
                // Sprite names keep their case, unlike the table's own keys. A name given twice
                // keeps its last entry. The loop ends on the inner object's closing brace, from
                // which the outer loop reads on.
                while (NextName(ref reader) is { } sprite)
                    sprites[sprite] = ReadEntry(ref reader);
            }
            else
                Skip(ref reader);
        }
        return new Index(scale, pages, sprites);
    }

    static Entry ReadEntry(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        // What an entry leaves out stays at page 0 or null, and ToSprite puts the defaults in
        // place of the nulls.
        var page = 0;
        float[]? rect = null, size = null, offset = null, pivot = null, border = null;
        float? scale = null;
        while (NextName(ref reader) is { } name)
        {
            switch (name.ToLowerInvariant())
            {
                case "page":
                    Expect(ref reader, JsonTokenType.Number);
                    page = reader.GetInt32();
                    break;
                case "rect":
                    rect = Numbers(ref reader);
                    break;
                case "size":
                    size = Numbers(ref reader);
                    break;
                case "offset":
                    offset = Numbers(ref reader);
                    break;
                case "pivot":
                    pivot = Numbers(ref reader);
                    break;
                case "border":
                    border = Numbers(ref reader);
                    break;
                case "scale":
                    // An explicit null means the atlas's scale, as leaving it out does. The reader
                    // has already moved onto the value here, so Current is used, not Number, which
                    // would move once more.
                    scale = reader.Read() && reader.TokenType == JsonTokenType.Null ? null : Current(ref reader);
                    break;
                default:
                    Skip(ref reader);
                    break;
            }
        }
        return new Entry(page, rect!, size, offset, pivot, border, scale);
    }

    // The next property's name, with the reader on it; null at the end of the object.
    static string? NextName(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType is not (JsonTokenType.PropertyName or JsonTokenType.EndObject))
            throw new JsonException("A name or the end of an object was expected.");
        return reader.TokenType == JsonTokenType.PropertyName ? reader.GetString() : null;
    }

    static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (!reader.Read() || reader.TokenType != token)
            throw new JsonException($"{token} was expected.");
    }

    static void Skip(ref Utf8JsonReader reader)
    {
        // Moves from the name to its value; the reader's own Skip then goes to the end of an
        // object or list and stays put on a plain value. Unknown keys may thus hold anything.
        reader.Read();
        reader.Skip();
    }

    static float Number(ref Utf8JsonReader reader)
    {
        reader.Read();
        return Current(ref reader);
    }

    /// <summary>
    /// Checks the token that the reader is on without moving it, for callers that have already read
    /// it.
    /// </summary>
    static float Current(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number ? reader.GetSingle() : throw new JsonException("A number was expected.");

    // A list of numbers, or null.
    static float[]? Numbers(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("A list was expected.");
        // An empty list gives an empty array, not null; only null stands for a value left out.
        List<float> numbers = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            numbers.Add(Current(ref reader));
        return [.. numbers];
    }

    static string[] Texts(ref Utf8JsonReader reader)
    {
        // Unlike Numbers, this takes no null: the pages must be a list.
        Expect(ref reader, JsonTokenType.StartArray);
        List<string> texts = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            texts.Add(reader.TokenType == JsonTokenType.String ? reader.GetString()! : throw new JsonException("A text was expected."));
        return [.. texts];
    }

    // The file counts pixels from the top; a sprite counts design units from the bottom. A sprite drawn larger than
    // the rest may have more pixels to a design unit than the atlas's scale.
    internal sealed record Entry(int Page, float[] Rect, float[]? Size, float[]? Offset, float[]? Pivot, float[]? Border, float? Scale)
    {
        public AtlasSprite ToSprite(string name, Texture page, float atlasScale)
        {
            var scale = Scale ?? atlasScale;
            var (corner, trimmed) = (new Vector2(Rect[0], Rect[1]), new Vector2(Rect[2], Rect[3]));
            var size = Size == null ? trimmed : new Vector2(Size);
            var offset = Offset == null ? Vector2.Zero : new Vector2(Offset);
            // Turns the margin above into the margin below. With a size of 40 by 60, an offset of
            // (4, 6) and 30 by 40 pixels kept, 60 - 6 - 40 leaves 14 below, so the corner is (4,
            // 14). At a scale of 2, Size is (20, 30) and Painted runs from (2, 7) to (17, 27). UV
            // is not flipped, since it counts from the top as the table does.
            var bottomLeft = new Vector2(offset.X, size.Y - offset.Y - trimmed.Y);
            return new AtlasSprite(name, page)
            {
                Size = size / scale,
                Painted = Numerics.Rect.Between(bottomLeft / scale, (bottomLeft + trimmed) / scale),
                UV = Numerics.Rect.Between(corner / page.Size, (corner + trimmed) / page.Size),
                Pivot = Pivot == null ? new Vector2(0.5f) : new Vector2(Pivot),
                Density = scale / atlasScale,
                Border = Border == null ? default : new Insets(Border[0], Border[1], Border[2], Border[3]) * (1 / scale),
            };
        }
    }
}
