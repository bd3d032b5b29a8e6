namespace Landwright.Platform.Storage;

/// <summary>The two ways in which a save changes the disk. Tests override them to fail.</summary>
class Disk
{
    /// <summary>Returns only when the bytes are on the device.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file in one step, over any that is there.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
