namespace Landwright.Platform.Graphics;

/// <summary>
/// What a drawing reads: named numbers, vectors and textures, and keywords switched on or off. Those it was never given
/// read as zero, nothing and off.
/// </summary>
public sealed class Material(string name)
{
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Vector4> vectors = [];
    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, Texture3D?> volumes = [];
    readonly HashSet<string> keywords = [];

    public string Name { get; } = name;

    /// <summary>Counts every change, so that a drawing knows when to read it again.</summary>
    public int Version { get; private set; }

    public IReadOnlyCollection<string> Keywords => keywords;

    public void SetFloat(string property, float value) => Changed(floats[property] = value);

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetVector(string property, Vector4 value) => Changed(vectors[property] = value);

    public Vector4 GetVector(string property) => vectors.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value) => Changed(textures[property] = value);

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetTexture3D(string property, Texture3D? value) => Changed(volumes[property] = value);

    public Texture3D? GetTexture3D(string property) => volumes.GetValueOrDefault(property);

    public bool HasProperty(string property) => floats.ContainsKey(property) || vectors.ContainsKey(property)
        || textures.ContainsKey(property) || volumes.ContainsKey(property);

    public void EnableKeyword(string keyword) => Changed(keywords.Add(keyword));

    public void DisableKeyword(string keyword) => Changed(keywords.Remove(keyword));

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public override string ToString() => Name;

    void Changed<T>(T _) => Version++;
}
