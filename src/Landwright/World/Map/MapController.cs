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
    // The buildings that stand on the countries' maps, drawn nowhere else.
    const string Landmarks = "landmarks";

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

    /// <summary>Asks for a country's map and the landmarks ahead, as the camera sets off towards it.</summary>
    public void Prepare(string id)
    {
        if (mapProfile.Find(profile => profile.id == id) is { } next && Texture.Load(next.picture) is { } map)
        {
            // The camera comes close enough for the map to be drawn at its full size: copied ahead from its first
            // halving, it was decoded again, whole, in a stall of the frame that first needed it so, beside that copy.
            map.DrawnWhole = true;
            map.Prepare();
        }
        Atlas.Named(Landmarks)?.Prepare();
    }

    /// <summary>
    /// On the way back to the distant view, once the map has faded out, lets go of its pictures and asks for the board's,
    /// so that the two are not held together on the way back; unless the camera has turned back to a country by then.
    /// </summary>
    public void GiveWayToBoard(bool atOnce)
    {
        var seconds = atOnce || current == null ? 0 : current.out_delay + current.out_duration;
        Tween.Later(seconds, () =>
        {
            if (!GeoCamController.Instance.isDistantView)
                return;
            uit_map.Texture?.Unload();
            Atlas.Named(Landmarks)?.Unload();
            BoardPages.Prepare();
        });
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
