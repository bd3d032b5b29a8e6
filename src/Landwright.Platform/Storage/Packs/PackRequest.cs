namespace Landwright.Platform.Storage;

/// <summary>A <see cref="ContentPack"/> on its way. When it is done it holds the pack or an error.</summary>
public sealed class PackRequest(string url, int version)
{
    public string Url => url;

    public int Version => version;

    public ContentPack? Pack { get; internal set; }

    public string? Error { get; internal set; }

    public bool IsDone => Pack != null || Error != null;

    /// <summary>From 0 to 1. The web client hands a reply over whole, so there is nothing in between.</summary>
    public float Progress => IsDone ? 1 : 0;

    public static PackRequest Done(string url, int version, ContentPack pack) => new(url, version) { Pack = pack };
}
