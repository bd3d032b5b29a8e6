namespace Landwright.Rewards;

/// <summary>Hands out idle reward effects, and makes a new one only when all of a kind are busy.</summary>
public sealed class TarvVFXPool : Component
{
    const int CachedPerKind = 6;

    static readonly TrailKind[] CachedKinds = [TrailKind.Gem, TrailKind.Item, TrailKind.Star, TrailKind.Spark];

    public required IReadOnlyDictionary<TrailKind, Template<TrailVFX>> templates;

    readonly Dictionary<TrailKind, List<TrailVFX>> pools =
        Enum.GetValues<TrailKind>().ToDictionary(kind => kind, _ => new List<TrailVFX>());

    public TrailVFX Get(TrailKind kind) => pools[kind].Find(effect => !effect.isPlaying) ?? Make(kind);

    /// <summary>Makes ahead of time the effects that fly several at once.</summary>
    public void CacheTrail()
    {
        foreach (var kind in CachedKinds)
        {
            while (pools[kind].Count < CachedPerKind)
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
