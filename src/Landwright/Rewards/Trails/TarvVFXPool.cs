namespace Landwright.Rewards;

/// <summary>Hands out idle reward effects, and makes a new one only when all of a kind are busy.</summary>
public sealed class TarvVFXPool : Component
{
    /// <summary>A pool that holds more than this has enough made.</summary>
    const int Enough = 5;

    static readonly (TrailKind Kind, int Count)[] Cached = [(TrailKind.Spark, 6), (TrailKind.Star, 8), (TrailKind.Item, 6), (TrailKind.Gem, 6)];

    public required IReadOnlyDictionary<TrailKind, Template<TrailVFX>> templates;

    readonly Dictionary<TrailKind, List<TrailVFX>> pools =
        Enum.GetValues<TrailKind>().ToDictionary(kind => kind, _ => new List<TrailVFX>());

    public TrailVFX Get(TrailKind kind) => pools[kind].Find(effect => !effect.isPlaying) ?? Make(kind);

    /// <summary>Makes ahead of time the effects that fly several at once.</summary>
    public void CacheTrail()
    {
        foreach (var (kind, count) in Cached)
        {
            if (pools[kind].Count > Enough)
                continue;
            for (var i = 0; i < count; i++)
                Make(kind);
        }
    }

    TrailVFX Make(TrailKind kind)
    {
        var effect = templates[kind].Instantiate(Node, active: false);
        pools[kind].Add(effect);
        return effect;
    }
}
