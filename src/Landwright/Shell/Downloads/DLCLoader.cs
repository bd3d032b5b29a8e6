/*
 * Loads a table of bundles, sorts its entries by whether the cache holds them, and then loads
 * either list on demand. SetBaseURLAndLoadTable must succeed first, because
 * DownloadUncachedBundles and LoadCachedBundles work through the lists that ReadTable fills. Each
 * load is a routine that waits frame by frame for its request and passes the result through
 * Accept, which turns bad content into a failure reason. Finished bundles are found through
 * GetBundle.
 */
using Newtonsoft.Json;

namespace Landwright.Shell;

/// <summary>
/// Fetches content that is not installed: first a table of bundles, then those that the cache lacks, then those
/// that it has. A failure callback gets the reason.
/// </summary>
public sealed class DLCLoader : Singleton<DLCLoader>
{
    const string Extension = ".assetbundle";

    readonly List<DLCEntry> m_uncachedBundles = [];
    readonly List<DLCEntry> m_cachedBundles = [];
    readonly Dictionary<string, DLCLoadedBundle> m_bundles = [];
    /// <summary>
    /// Packs already accepted, by address and version. A new table does not clear it, so Request
    /// can answer from here instead of opening the same pack again.
    /// </summary>
    readonly Dictionary<(string Url, int Version), ContentPack> m_loadedBundleURLVERs = [];
    string s_baseURL = "";
    bool b_local;
    Steps? m_routine_uncachedBundle;
    Steps? m_routine_cachedBundle;

    public IReadOnlyDictionary<string, DLCLoadedBundle> d_bundles => m_bundles;

    /// <summary>The bundles loaded so far, in order.</summary>
    public List<string> l_bundleKeys { get; } = [];

    public static string GetTableURL(string baseUrl) => GetBundleURL(baseUrl, "table" + Extension);

    public static string GetBundleURL(string baseUrl, string relativePath) => $"{baseUrl}/{relativePath}";

    public static bool IsTableCached(string baseUrl, int version) => PackCache.Has(GetTableURL(baseUrl), version);

    public int GetCurrentUncachedBundlesCount() => m_uncachedBundles.Count;

    /// <summary>
    /// The extension may be left out: "a" and "a.assetbundle" find the same bundle. The result is
    /// null until that bundle has been loaded.
    /// </summary>
    public DLCLoadedBundle? GetBundle(string key) =>
        m_bundles.GetValueOrDefault(key.EndsWith(Extension, StringComparison.Ordinal) ? key : key + Extension);

    public void SetBaseURLAndLoadTable(string baseUrl, int version, Action? success, Action<string>? failure, uint crc, bool local)
    {
        (s_baseURL, b_local) = (baseUrl, local);
        StartSteps(LoadTable(version, crc, success, failure));
    }

    public void DownloadUncachedBundles(Action? success, Action<string>? failure, Action<int>? remaining, Action<float>? progress)
    {
        // Stops an earlier run first, since two runs would work on the same list. Entries already
        // loaded have left the list, so the new run takes up the rest.
        m_routine_uncachedBundle?.Stop();
        m_routine_uncachedBundle = StartSteps(LoadAll(m_uncachedBundles, success, failure, remaining, progress));
    }

    public void LoadCachedBundles(Action? finish, Action<string>? failure)
    {
        m_routine_cachedBundle?.Stop();
        m_routine_cachedBundle = StartSteps(LoadAll(m_cachedBundles, finish, failure, null, null));
    }

    IEnumerable<Wait> LoadTable(int version, uint crc, Action? success, Action<string>? failure)
    {
        var request = Request(GetTableURL(s_baseURL), version, crc);
        while (!request.IsDone)
            yield return Wait.Frame;
        if (Accept(request, ReadTable) is { } error)
            failure?.Invoke(error);
        else
            success?.Invoke();
    }

    IEnumerable<Wait> LoadAll(
        List<DLCEntry> due, Action? success, Action<string>? failure, Action<int>? remaining, Action<float>? progress)
    {
        remaining?.Invoke(due.Count);
        // Walks a copy, because each loaded entry is removed from the list inside the loop. With
        // three entries and a failure on the second, remaining reports 3 and 2, then failure is
        // called and two entries stay for the next attempt. An empty list reports 0 and succeeds.
        foreach (var entry in due.ToArray())
        {
            var request = Request(GetBundleURL(s_baseURL, entry.s_relativePath), entry.i_version, entry.u_crc);
            while (!request.IsDone)
            {
                progress?.Invoke(request.Progress);
                yield return Wait.Frame;
            }
            if (Accept(request, pack => AddBundle(entry.s_relativePath, pack)) is { } error)
            {
                failure?.Invoke(error);
                yield break;
            }
            due.Remove(entry);
            remaining?.Invoke(due.Count);
        }
        success?.Invoke();
    }

    PackRequest Request(string url, int version, uint crc) =>
        m_loadedBundleURLVERs.TryGetValue((url, version), out var known) ? PackRequest.Done(url, version, known)
        : b_local ? PackCache.OpenFile(url, version, crc)
        : PackCache.Fetch(url, version, crc);

    /// <summary>Uses and remembers what a request brought; gives the reason when that cannot be done.</summary>
    string? Accept(PackRequest request, Action<ContentPack> use)
    {
        if (request.Pack is not { } pack)
            return request.Error;
        try
        {
            // Used before it is remembered, so a pack whose content is rejected is requested
            // afresh next time. Exceptions other than the two kinds caught here pass through.
            use(pack);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return exception.Message;
        }
        m_loadedBundleURLVERs[(request.Url, request.Version)] = pack;
        return null;
    }

    void ReadTable(ContentPack pack)
    {
        var entries = JsonConvert.DeserializeObject<DLCTable>(pack.MainText)?.l_entries ?? [];
        // Both checks come before the clearing below, so a rejected table leaves the previous
        // lists and bundles in place. A null entry fails this one.
        if (!entries.All(entry => StaysBelowBase(entry?.s_relativePath)))
            throw new InvalidDataException("The table names a bundle outside its own folder.");
        // A repeated path would overwrite its bundle in m_bundles but appear twice in
        // l_bundleKeys.
        if (entries.DistinctBy(entry => entry.s_relativePath).Count() < entries.Count)
            throw new InvalidDataException("The table names a bundle twice.");

        m_uncachedBundles.Clear();
        m_cachedBundles.Clear();
        m_bundles.Clear();
        l_bundleKeys.Clear();
        foreach (var entry in entries)
        {
            // The version is part of the question, so a bundle cached under an older version is
            // sorted with the uncached ones.
            var isCached = PackCache.Has(GetBundleURL(s_baseURL, entry.s_relativePath), entry.i_version);
            (isCached ? m_cachedBundles : m_uncachedBundles).Add(entry);
        }
    }

    void AddBundle(string key, ContentPack pack)
    {
        var bundle = new DLCLoadedBundle();
        // Reads the description before storing anything, so unreadable text leaves no
        // half-registered bundle.
        bundle.InitFromAssetBundle(pack);
        m_bundles[key] = bundle;
        l_bundleKeys.Add(key);
    }

    /// <summary>
    /// Unescapes first, so that "%2e%2e/a" is judged as "../a" and refused. Empty parts, as in "/a"
    /// or "a//b", and parts with a colon, as in "C:", are refused too; "maps/a.assetbundle" passes.
    /// </summary>
    static bool StaysBelowBase(string? path) =>
        path != null && Uri.UnescapeDataString(path).Split('/', '\\').All(part => part is not ("" or "..") && !part.Contains(':'));
}
