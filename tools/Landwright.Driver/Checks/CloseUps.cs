using System.Globalization;
using Landwright.Desktop;

namespace Landwright.Driver;

/// <summary>
/// The fewest pixels, at its atlas's usual density, that a quad of each sprite has stepped along a window pixel while
/// it listened: how close up each sprite is drawn.
/// </summary>
sealed class CloseUps
{
    readonly Dictionary<Texture, AtlasSprite[]> onPage = [];
    readonly Dictionary<string, float> fewest = [];

    public IReadOnlyDictionary<string, float> Fewest => fewest;

    /// <summary>Listens until disposed.</summary>
    public IDisposable Listen()
    {
        DrawnSteps.Heard = Hear;
        return new Ending(() => DrawnSteps.Heard = null);
    }

    public void Add(string sprite, float step) =>
        fewest[sprite] = fewest.TryGetValue(sprite, out var known) ? MathF.Min(known, step) : step;

    public void Write(string path) =>
        File.WriteAllLines(path, fewest.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key} {pair.Value.ToString("0.000", CultureInfo.InvariantCulture)}"));

    public void Read(string path)
    {
        foreach (var line in File.ReadLines(path))
        {
            if (line.Length > 0 && !line.StartsWith('#') && line.Split(' ') is [var sprite, var step])
                Add(sprite, float.Parse(step, CultureInfo.InvariantCulture));
        }
    }

    void Hear(Texture picture, Vector2 within, float step)
    {
        if (!onPage.TryGetValue(picture, out var sprites))
            onPage[picture] = sprites = [.. Atlas.All.SelectMany(atlas => atlas.Sprites).Where(sprite => sprite.Texture == picture)];
        foreach (var sprite in sprites)
        {
            if (sprite.UV.Contains(within))
            {
                Add(sprite.Name, step / sprite.Density);
                return;
            }
        }
    }

    sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
