/*
 * Gets content packs by URL and version, trying the cached file before the web. Fetch and OpenFile
 * return a PackRequest, which Finish fills with a pack or an error. Keep writes a sound download
 * under the name from FileOf, where the next Fetch looks.
 */
using Landwright.Rooms.Core;
using System.Text;

namespace Landwright.Platform.Storage;

/// <summary>Downloads content packs, and keeps each version of each in the data folder.</summary>
public static class PackCache
{
    static string Folder => DataFolder.PathOf("packs");

    public static bool Has(string url, int version) => File.Exists(FileOf(url, version));

    public static void Clear()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    public static PackRequest OpenFile(string path, int version, uint crc)
    {
        var request = new PackRequest(path, version);
        Finish(request, () => new ContentPack(File.ReadAllBytes(path), crc));
        return request;
    }

    /// <summary>Takes the pack from the cache if it is there and sound, and otherwise from the web.</summary>
    public static PackRequest Fetch(string url, int version, uint crc)
    {
        var file = FileOf(url, version);
        // A missing or damaged file leaves Pack null; its error is dropped, and the download
        // replaces it.
        if (OpenFile(file, version, crc).Pack is { } cached)
            return PackRequest.Done(url, version, cached);

        var request = new PackRequest(url, version);
        Outside.Http.Get(url, reply =>
        {
            if (reply is { Status: 200 })
                Finish(request, () => Keep(reply.Body, crc, file));
            else
                request.Error = reply == null ? "No reply." : $"The server answered {reply.Status}.";
        });
        return request;
    }

    static ContentPack Keep(byte[] bytes, uint crc, string file)
    {
        // Opened before the write, so bytes that fail the checksum or have no main file throw and
        // are not cached.
        var pack = new ContentPack(bytes, crc);
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(file, bytes);
        return pack;
    }

    /// <summary>
    /// A failed write in Keep also becomes the error, though the pack had opened.
    /// </summary>
    static void Finish(PackRequest request, Func<ContentPack> open)
    {
        try
        {
            request.Pack = open();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            request.Error = exception.Message;
        }
    }

    /// <summary>
    /// Hashing gives any URL a valid file name; version 3 ends in -3.
    /// </summary>
    static string FileOf(string url, int version) =>
        Path.Combine(Folder, $"{Convert.ToHexString(Sha256.HashData(Encoding.UTF8.GetBytes(url)))}-{version}");
}
