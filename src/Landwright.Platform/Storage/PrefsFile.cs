using Landwright.Rooms.Core;
using System.Text;
using System.Text.Json;

namespace Landwright.Platform.Storage;

/// <summary>
/// The preference file: a line with a checksum, then JSON. At every moment of a write, the file, its backup or the
/// temporary it is written to holds a complete save, and a start reads the newest of them that is intact.
/// </summary>
sealed class PrefsFile(string path, Disk disk)
{
    const int HeaderLength = Sha256.HashSizeInBytes * 2 + 1;

    static readonly JsonWriterOptions Layout = new() { Indented = true };

    // Writes come one at a time, so they share their room.
    readonly Utf8Text bytes = new();
    Utf8JsonWriter? json;

    string Backup => path + ".bak";

    string Temporary => path + ".new";

    /// <summary>The values of the newest intact copy that holds any, else none. A damaged copy is moved aside.</summary>
    public Dictionary<string, string> Read() => ReadAll()[0];

    /// <summary>
    /// Every intact copy, the one to play from first and then the older ones, newest first; at least one, perhaps empty.
    /// A whole temporary is the newest, since only a write that was cut short before its last rename leaves one.
    /// </summary>
    public List<Dictionary<string, string>> ReadAll()
    {
        List<(string File, Dictionary<string, string> Values)> found = [];
        foreach (var file in new[] { Temporary, path, Backup })
        {
            if (ReadOrSetAside(file) is { } values)
                found.Add((file, values));
        }
        // A table that holds nothing never came from a save of a game under way, so an older one that holds something wins.
        found = [.. found.OrderBy(copy => copy.Values.Count == 0)];
        if (found is [var (chosen, _), ..] && chosen != path)
            Log.Info($"The game plays from {Path.GetFileName(chosen)}, the newest whole copy of its preferences.");
        return found.Count == 0 ? [[]] : found.ConvertAll(copy => copy.Values);
    }

    /// <summary>Writes the values, and says how far it came. It throws only when not even the temporary could be written.</summary>
    public WriteOutcome Write(Dictionary<string, string> values) => Write(PrefsTable.Of(values));

    /// <summary>Writes the table, and says how far it came. It throws only when not even the temporary was written.</summary>
    public WriteOutcome Write(PrefsTable table)
    {
        WriteTemporary(Sealed(table));
        var outcome = WriteOutcome.Saved;
        try
        {
            if (File.Exists(path))
                disk.Move(path, Backup);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The rename below still replaces the file in one step, so only the copy before is lost.
            outcome = WriteOutcome.WithoutBackup;
        }
        try
        {
            disk.Move(Temporary, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The temporary is whole and synced, and the next start reads it first.
            outcome = WriteOutcome.KeptInTemporary;
        }
        return outcome;
    }

    /// <summary>The name of the file that holds a save kept as <paramref name="outcome"/>.</summary>
    public string NameOf(WriteOutcome outcome) => Path.GetFileName(outcome == WriteOutcome.KeptInTemporary ? Temporary : path);

    public string BackupName => Path.GetFileName(Backup);

    /// <summary>The header, then the table's JSON, in the room that the next write reuses.</summary>
    ReadOnlySpan<byte> Sealed(PrefsTable table)
    {
        bytes.Replace(HeaderLength);
        if (json == null)
            json = new(bytes, Layout);
        else
            json.Reset(bytes);
        table.WriteTo(json);
        var file = bytes.Written;
        Span<byte> hash = stackalloc byte[Sha256.HashSizeInBytes];
        Sha256.HashData(file[HeaderLength..], hash);
        Convert.TryToHexStringLower(hash, file, out _);
        file[HeaderLength - 1] = (byte)'\n';
        return file;
    }

    // Another program may hold the temporary locked, or have put a folder in its place; a new file of that name need not be.
    void WriteTemporary(ReadOnlySpan<byte> bytes)
    {
        if (Directory.Exists(Temporary))
            Directory.Move(Temporary, FreeNameBeside(Temporary));
        try
        {
            disk.Write(Temporary, bytes);
        }
        catch (IOException) when (IsLocked(Temporary))
        {
            File.Delete(Temporary);
            disk.Write(Temporary, bytes);
        }
    }

    static bool IsLocked(string file)
    {
        try
        {
            using var shared = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return false;
        }
        catch (IOException)
        {
            return File.Exists(file);
        }
    }

    static bool Exists(string file) => File.Exists(file) || Directory.Exists(file);

    /// <summary>The first name under which a damaged copy, or whatever was in the way, can be kept.</summary>
    static string FreeNameBeside(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Exists(name));

    static byte[] HeaderOf(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(Sha256.HashData(body)) + "\n");

    static bool IsIntact(ReadOnlySpan<byte> bytes) =>
        bytes.Length > HeaderLength && bytes.StartsWith(HeaderOf(bytes[HeaderLength..]));

    Dictionary<string, string>? ReadOrSetAside(string file)
    {
        if (Directory.Exists(file))
        {
            Log.Warning($"{file} is a folder, where the game keeps a file of its own; the game reads the other copies.");
            return null;
        }
        if (!File.Exists(file))
            return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be read, and the game reads the other copies: {exception.Message}");
            return null;
        }
        if (IsIntact(bytes) && TableOf(bytes.AsSpan(HeaderLength)) is { } values)
            return values;
        // A temporary that is not whole is a write that was cut short, which the next write replaces.
        if (file == Temporary)
            return null;
        SetAside(file, bytes);
        return null;
    }

    /// <summary>The table, or null when the bytes under a good checksum are not one of texts.</summary>
    static Dictionary<string, string>? TableOf(ReadOnlySpan<byte> json)
    {
        try
        {
            if (StringTable.Read(json) is { } table && table.Values.All(value => value != null))
                return table!;
            return null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    void SetAside(string file, byte[] bytes)
    {
        var aside = FreeNameBeside(file);
        try
        {
            disk.Move(file, aside);
            Log.Warning($"{file} is damaged, and was kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written to keeps the file where it is, and the game plays from another copy.
            Log.Warning($"{file} is damaged, and stays as it is ({bytes.Length} bytes): {exception.Message}");
        }
    }
}

/// <summary>How far a write of the preferences came.</summary>
enum WriteOutcome
{
    Saved,

    /// <summary>The file holds the save, but the one before could not be kept as the backup.</summary>
    WithoutBackup,

    /// <summary>The file could not be replaced, so the save is in the temporary, which the next start reads first.</summary>
    KeptInTemporary,
}
