namespace Landwright.Platform.Graphics;

/// <summary>
/// What a survey of a part of a picture finds, worked out on a worker from the first picture that asks for it and had
/// from the next one on, which waits for it if it must. The picture that first asks draws the part as if nothing had
/// been found: a survey of a large picture takes some milliseconds, and the first frame meets several at once.
/// Every picture after the one that first asked has it, so what is drawn never hangs on how soon the worker finished.
/// </summary>
sealed class PartSurveys<TKey, TFound>(Func<TKey, TFound> survey, int most) where TKey : notnull
{
    readonly Dictionary<TKey, (Task<TFound> Survey, int AskedIn)> known = [];
    int picture;

    /// <summary>Begins another picture: what was first asked for before it is had in it.</summary>
    public void NextPicture() => picture++;

    public bool TryGet(TKey key, out TFound found)
    {
        found = default!;
        if (!known.TryGetValue(key, out var entry))
        {
            if (known.Count >= most)
                known.Clear();
            known[key] = (Begin(key), picture);
            return false;
        }
        if (entry.AskedIn == picture)
            return false;
        found = entry.Survey.GetAwaiter().GetResult();
        return true;
    }

    // Kept apart from the lookup: what a lambda captures is made on entering the method that holds it, so every lookup
    // would make it.
    Task<TFound> Begin(TKey key) => Task.Run(() => survey(key));
}
