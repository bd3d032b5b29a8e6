using System.Text;

namespace Landwright.Content;

/// <summary>The folder that bakers write to. A file whose bytes are already right is left alone.</summary>
sealed class ContentFolder(string root)
{
    public string PathOf(string relativePath) => Path.Combine(root, relativePath);

    public void Write(string relativePath, string text) => Write(relativePath, Encoding.UTF8.GetBytes(text));

    public void Write(string relativePath, byte[] bytes)
    {
        var path = PathOf(relativePath);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"wrote {relativePath} ({bytes.Length / 1024} KB)");
    }

    /// <summary>Deletes a file that is no longer made; false when there was none.</summary>
    public bool Remove(string relativePath)
    {
        if (!File.Exists(PathOf(relativePath)))
            return false;
        File.Delete(PathOf(relativePath));
        Console.WriteLine($"removed {relativePath}");
        return true;
    }
}
