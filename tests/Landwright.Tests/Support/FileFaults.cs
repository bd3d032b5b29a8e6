using System.Diagnostics;

namespace Landwright.Tests.Support;

/// <summary>Real faults of the file system, each undone when disposed.</summary>
static class FileFaults
{
    /// <summary>Lets nothing be created, renamed or deleted in the folder. The superuser passes over permissions, so it gets the immutable flag.</summary>
    public static IDisposable ReadOnly(string folder)
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("chattr", "+i", folder);
            return new Undo(() => Run("chattr", "-i", folder));
        }
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Only Linux and macOS have the folder modes that this takes away.");
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return new Undo(() =>
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(folder, mode);
        });
    }

    /// <summary>Holds the file open and locked, as another program may.</summary>
    public static IDisposable Locked(string file) => new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>Puts a folder with a file in it where a file should be.</summary>
    public static IDisposable FolderAt(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside"), "");
        return new Undo(() =>
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
        });
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
