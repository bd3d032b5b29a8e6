namespace Landwright.Driver;

/// <summary>A temporary folder, made when first asked for and deleted with all in it.</summary>
sealed class ScratchFolder : IDisposable
{
    DirectoryInfo? folder;

    public string Path => (folder ??= Directory.CreateTempSubdirectory("landwright-")).FullName;

    public void Dispose() => folder?.Delete(recursive: true);
}
