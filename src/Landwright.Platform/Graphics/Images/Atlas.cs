using System.Text.Json;
using System.Text.Json.Serialization;

namespace Landwright.Platform.Graphics;

/// <summary>
/// A named set of sprites packed onto pages, read from <c>content/atlases</c>. Sprite names are unique across
/// atlases.
/// </summary>
public sealed partial class Atlas
{
    const string Folder = "atlases";

    static readonly Lazy<Atlas[]> Shipped = new(ReadAll);
    static readonly Lazy<Dictionary<string, AtlasSprite>> SpritesByName = new(IndexSprites);

    readonly List<AtlasSprite> sprites = [];

    public Atlas(string name) => Name = name;

    public static IReadOnlyList<Atlas> All => Shipped.Value;

    public string Name { get; }

    public IReadOnlyList<AtlasSprite> Sprites => sprites;

    public IEnumerable<Texture> Pages => sprites.Select(sprite => sprite.Texture).Distinct();

    public static Atlas? Named(string name) => Array.Find(Shipped.Value, atlas => atlas.Name == name);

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
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(Read)] : [];
    }

    static Atlas Read(string path)
    {
        var index = JsonSerializer.Deserialize(File.ReadAllBytes(path), IndexJson.Default.Index)!;
        var pages = Array.ConvertAll(index.Pages, page => Texture.Load($"{Folder}/{page}"));
        var atlas = new Atlas(Path.GetFileNameWithoutExtension(path));
        foreach (var (name, entry) in index.Sprites)
        {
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
            if (!byName.TryAdd(sprite.Name, sprite))
                Log.Fault($"The sprite {sprite.Name} is in both {byName[sprite.Name].Atlas} and {sprite.Atlas}.");
        }
        return byName;
    }

    sealed record Index(float Scale, string[] Pages, Dictionary<string, Entry> Sprites);

    // Made at build time: the tables are read while the window opens, and the title waits for them.
    [JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
    [JsonSerializable(typeof(Index))]
    sealed partial class IndexJson : JsonSerializerContext;

    // The file counts pixels from the top; a sprite counts design units from the bottom. A sprite drawn larger than
    // the rest may have more pixels to a design unit than the atlas's scale.
    sealed record Entry(int Page, float[] Rect, float[]? Size, float[]? Offset, float[]? Pivot, float[]? Border, float? Scale)
    {
        public AtlasSprite ToSprite(string name, Texture page, float atlasScale)
        {
            var scale = Scale ?? atlasScale;
            var (corner, trimmed) = (new Vector2(Rect[0], Rect[1]), new Vector2(Rect[2], Rect[3]));
            var size = Size == null ? trimmed : new Vector2(Size);
            var offset = Offset == null ? Vector2.Zero : new Vector2(Offset);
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
