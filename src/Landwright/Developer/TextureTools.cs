namespace Landwright.Developer;

/// <summary>The texture widgets of the scene and the distinct textures they show, by size or by name.</summary>
public sealed class TextureTool : Component
{
    public TextureEntry entry = new();

    public void FindAllInScene()
    {
        entry.l_texes.Clear();
        entry.l_infos.Clear();
        foreach (var widget in SceneTree.Root.GetAllBelow<TextureWidget>(includeInactive: true))
        {
            entry.l_texes.Add(widget);
            if (widget.Texture is { } texture && entry.l_infos.All(info => info.s_name != texture.Name))
                entry.l_infos.Add(new TextureInfo { tex = texture, s_name = texture.Name, v2_size = texture.Size });
        }
        SortBySize();
    }

    public void SortBySize()
    {
        entry.l_texes = [.. entry.l_texes.OrderBy(widget => widget.Texture == null).ThenByDescending(widget => widget.Texture?.Size.LengthSquared() ?? 0)];
        entry.l_infos = [.. entry.l_infos.OrderByDescending(info => info.v2_size.LengthSquared())];
    }

    public void SortByName()
    {
        entry.l_texes = [.. entry.l_texes.OrderBy(widget => widget.Texture == null).ThenBy(widget => widget.Texture?.Name, StringComparer.Ordinal)];
        entry.l_infos = [.. entry.l_infos.OrderBy(info => info.s_name, StringComparer.Ordinal)];
    }

    /// <summary>Lets go of the textures; their names and sizes stay.</summary>
    public void RemoveTexRef() => entry.l_infos.ForEach(info => info.tex = null);

    public sealed class TextureEntry
    {
        public List<TextureWidget> l_texes = [];
        public List<TextureInfo> l_infos = [];
    }

    public sealed class TextureInfo
    {
        public Texture? tex;
        public string s_name = "";
        public Vector2 v2_size;

        public override string ToString() => $"{s_name} {v2_size.X}x{v2_size.Y}";
    }
}

/// <summary>The distinct textures of the texture widgets in the tree, with the hidden parts under a root woken first.</summary>
public sealed class TextureUsingChecker : Component
{
    public Node? go_root;
    public List<Texture?> list_t = [];

    public void searchUIButtonOffset()
    {
        var found = new List<Texture?>();
        AtlasTools.Scan<TextureWidget>([go_root], widget =>
        {
            if (!found.Contains(widget.Texture))
                found.Add(widget.Texture);
        });
        list_t = found;
    }
}

/// <summary>Finds the sprites of the scene and replaces sprites by others in bulk, each resized to its picture's pixels.</summary>
public sealed class Spr2DTool : Component
{
    public List<Sprite> l_spr2D = [];
    public List<AtlasSprite> l_replaceFrom = [];
    public List<AtlasSprite> l_replaceTo = [];
    public int replaced;

    /// <summary>Pairs the two lists by name.</summary>
    public void _Sort()
    {
        l_replaceFrom = [.. l_replaceFrom.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
        l_replaceTo = [.. l_replaceTo.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
    }

    public void _FindAll() => l_spr2D = SceneTree.Root.GetAllBelow<Sprite>(includeInactive: true);

    public void _ReplaceAll()
    {
        replaced = 0;
        foreach (var widget in l_spr2D)
        {
            var at = widget.Picture == null ? -1 : l_replaceFrom.IndexOf(widget.Picture);
            if (at < 0 || at >= l_replaceTo.Count)
                continue;
            widget.Picture = l_replaceTo[at];
            widget.UseNaturalSize();
            replaced++;
        }
        Log.Info($"Replaced {replaced} sprites");
    }
}
