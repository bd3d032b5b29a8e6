using Newtonsoft.Json;

namespace Landwright.Shell;

/// <summary>A usable bundle, whose assets go by their file names without folder or extension.</summary>
public sealed class DLCLoadedBundle
{
    ContentPack? assetBundle;
    string s_localPath = "";

    public List<string> l_assets { get; } = [];

    public void InitFromAssetBundle(ContentPack bundle)
    {
        assetBundle = bundle;
        l_assets.Clear();
        var description = JsonConvert.DeserializeObject<DLCBundle>(bundle.MainText);
        l_assets.AddRange(description?.l_assets?.Select(path => Path.GetFileNameWithoutExtension(path)) ?? []);
    }

    /// <summary>Makes it stand for a folder of the application's own content.</summary>
    public void InitFromLocalPath(string resourcesRoot, string folder)
    {
        assetBundle = null;
        s_localPath = Path.GetRelativePath(resourcesRoot, folder);
    }

    public byte[]? Load(string name)
    {
        if (!l_assets.Contains(name))
            return null;
        if (assetBundle != null)
            return assetBundle.Read(name);
        var file = Directory.EnumerateFiles(Assets.PathOf(s_localPath))
            .FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == name);
        return file == null ? null : File.ReadAllBytes(file);
    }
}
