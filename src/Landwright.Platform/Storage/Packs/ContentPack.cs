using System.IO.Compression;
using System.Text;

namespace Landwright.Platform.Storage;

/// <summary>Content that came from outside the application: a zip archive whose "main" file describes the rest.</summary>
public sealed class ContentPack
{
    readonly ZipArchive archive;

    /// <summary>Opens a pack. A <paramref name="crc"/> of 0 is not checked.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged or are no pack.</exception>
    public ContentPack(byte[] bytes, uint crc)
    {
        if (crc != 0 && Checksum(bytes) != crc)
            throw new InvalidDataException("The checksum does not match.");
        archive = new ZipArchive(new MemoryStream(bytes));
        MainText = Encoding.UTF8.GetString(Read("main") ?? throw new InvalidDataException("The pack has no main file."));
    }

    public string MainText { get; }

    /// <summary>The common CRC-32.</summary>
    public static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }
        return ~crc;
    }

    /// <summary>The file with this name, whatever its folder and extension.</summary>
    public byte[]? Read(string name)
    {
        using var file = archive.Entries.FirstOrDefault(entry => Path.GetFileNameWithoutExtension(entry.Name) == name)?.Open();
        if (file == null)
            return null;
        var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }
}
