using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Landwright.Platform.Storage;

/// <summary>
/// The preference file: a line with a checksum, then JSON. At every moment of a write, either the file or
/// its backup holds a complete save.
/// </summary>
sealed class PrefsFile(string path, Disk disk)
{
    const int HeaderLength = SHA256.HashSizeInBytes * 2 + 1;

    string Backup => path + ".bak";

    string Temporary => path + ".new";

    /// <summary>The values of the file, else of the backup, else none. A damaged file is moved aside.</summary>
    public Dictionary<string, string> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(Backup) ?? [];

    public void Write(Dictionary<string, string> values)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(values, StringTableJson.Default.DictionaryStringString);
        disk.Write(Temporary, [.. HeaderOf(body), .. body]);
        if (File.Exists(path))
            disk.Move(path, Backup);
        disk.Move(Temporary, path);
    }

    static byte[] HeaderOf(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");

    static bool IsIntact(ReadOnlySpan<byte> bytes) =>
        bytes.Length > HeaderLength && bytes.StartsWith(HeaderOf(bytes[HeaderLength..]));

    Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
            return null;
        var bytes = File.ReadAllBytes(file);
        if (IsIntact(bytes))
            return JsonSerializer.Deserialize(bytes.AsSpan(HeaderLength), StringTableJson.Default.DictionaryStringString);

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !File.Exists(name));
        disk.Move(file, aside);
        Log.Warning($"{file} is damaged, and was kept as {Path.GetFileName(aside)}.");
        return null;
    }
}
