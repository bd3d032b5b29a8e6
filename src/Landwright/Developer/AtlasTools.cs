namespace Landwright.Developer;

/// <summary>What the scene tools share: atlases made while the game runs, and the scan that wakes hidden parts first.</summary>
public static class AtlasTools
{
    static readonly List<Atlas> made = [];

    /// <summary>Atlases that a tool made, beside the shipped ones.</summary>
    public static IReadOnlyList<Atlas> Made => made;

    /// <summary>A new atlas of the same sprites under the same names, on the same pages.</summary>
    public static Atlas Twin(Atlas source, string name)
    {
        var twin = new Atlas(name);
        foreach (var sprite in source.Sprites)
            twin.Add(new AtlasSprite(sprite.Name, sprite.Texture) { Size = sprite.Size, Painted = sprite.Painted, UV = sprite.UV, Pivot = sprite.Pivot, Border = sprite.Border });
        made.RemoveAll(atlas => atlas.Name == name);
        made.Add(twin);
        return twin;
    }

    /// <summary>
    /// Switches on whatever is switched off by itself under the roots, hands every active widget of the kind in the whole tree
    /// to the work, then switches them off again.
    /// </summary>
    public static void Scan<T>(IEnumerable<Node?> roots, Action<T> work) where T : class
    {
        var woken = new List<Node>();
        foreach (var root in roots.OfType<Node>())
        {
            foreach (var node in root.SelfAndDescendants(includeInactive: true).Where(node => !node.ActiveSelf).ToList())
            {
                node.SetActive(true);
                woken.Add(node);
            }
        }
        try
        {
            foreach (var widget in SceneTree.Root.GetAllBelow<T>())
                work(widget);
        }
        finally
        {
            for (var i = woken.Count - 1; i >= 0; i--)
                woken[i].SetActive(false);
        }
    }
}

/// <summary>Makes a twin of an atlas under a new name, for widgets to move to.</summary>
public sealed class AtlasTwin : Component
{
    public Atlas? source;
    public string name = "";
    public Atlas? made;

    public void Make() => made = source == null || name == "" ? null : AtlasTools.Twin(source, name);
}

/// <summary>Which atlases the sprites of the screens under the roots draw from, and the nodes of each.</summary>
public sealed class AtlasUsingChecking : Component
{
    public List<Node> go_root = [];
    public List<AtlasUsingSet> list_atlas = [];

    public void searchUIButtonOffset()
    {
        list_atlas = [];
        var byAtlas = new Dictionary<Atlas, List<Node>>();
        var order = new List<Atlas>();
        foreach (var root in go_root)
        {
            AtlasTools.Scan<Sprite>([root], sprite =>
            {
                if (sprite.Atlas is not { } atlas)
                    return;
                if (!byAtlas.TryGetValue(atlas, out var nodes))
                {
                    byAtlas[atlas] = nodes = [];
                    order.Add(atlas);
                }
                nodes.Add(sprite.Node);
            });
        }
        list_atlas = [.. order.Select(atlas => new AtlasUsingSet { uiAtlas = atlas, list_go = byAtlas[atlas] })];
    }

    public void clearUp() => list_atlas = [];

    public sealed class AtlasUsingSet
    {
        public Atlas? uiAtlas;
        public List<Node> list_go = [];

        public override string ToString() => $"{uiAtlas}: {list_go.Count}";
    }
}

/// <summary>Moves every sprite of one atlas to the sprite of the same name in another.</summary>
public sealed class ChangeAtlas : Component
{
    public Node? go_root;
    public Atlas? uiFrom;
    public Atlas? uiTo;
    public int changed;

    public void changeAtlas()
    {
        changed = 0;
        AtlasTools.Scan<Sprite>([go_root], sprite =>
        {
            if (sprite.Atlas != uiFrom || uiFrom == null)
                return;
            sprite.Atlas = uiTo;
            changed++;
        });
    }
}

/// <summary>Logs the node of every sprite that draws from one atlas.</summary>
public sealed class FindTargetAtlas : Component
{
    public Node? go_root;
    public Atlas? targetUIAtlas;
    public List<string> found = [];

    public void findTargetAtlas()
    {
        found = [];
        AtlasTools.Scan<Sprite>([go_root], sprite =>
        {
            if (sprite.Atlas == targetUIAtlas && targetUIAtlas != null)
            {
                found.Add(sprite.Node.Name);
                Log.Info(sprite.Node.Name);
            }
        });
        Log.Info("Finish");
    }
}
