namespace Landwright.World;

/// <summary>A country's flat map: its picture, what stands on it, and the timing of its way in and out.</summary>
public sealed record MapProfile(string id, string picture, Node content)
{
    public float in_delay { get; init; }

    public float in_duration { get; init; }

    public float out_delay { get; init; }

    public float out_duration { get; init; }
}

/// <summary>Fades and scales a country's map in over the globe, and out again.</summary>
public sealed class MapController : Singleton<MapController>
{
    public required List<MapProfile> mapProfile;
    public required UITweener ts_map;
    public required UITweener ta_map;
    public required TextureWidget uit_map;

    MapProfile? current;

    public void mapTransition(string id)
    {
        if (mapProfile.Find(profile => profile.id == id) is not { } next)
        {
            Log.Info("No target id: " + id);
            return;
        }
        // The last map's content has faded out with it, and only now makes way.
        current?.content.SetActive(false);
        if (next != current)
        {
            uit_map.Texture?.Unload();
            uit_map.Texture = Texture.Load(next.picture);
        }
        (current = next).content.SetActive(true);
        Play(forward: true, next.in_delay, next.in_duration);
    }

    public void mapTransitionOut()
    {
        if (current != null)
            Play(forward: false, current.out_delay, current.out_duration);
    }

    public void mapTransitionOutWithOutDur() => Play(forward: false, 0, 0);

    public void resetMap()
    {
        ts_map.ResetTo(0);
        ta_map.ResetTo(0);
    }

    protected override void OnStart() => resetMap();

    void Play(bool forward, float delay, float duration)
    {
        foreach (var tween in (ReadOnlySpan<UITweener>)[ts_map, ta_map])
        {
            (tween.delay, tween.duration) = (delay, duration);
            tween.Play(forward);
        }
    }
}
