/*
 * Serves the promotion panel and its buttons with pictures, links and application launches. A
 * picture is reported through one static event, not to the caller of fetchImage, so each listener
 * hears of all pictures and must pick out its own by the entry. Installed checks and launches go
 * by bundle id. getDynamicLink only builds the text of a link; the caller opens it.
 */
namespace Landwright.Online;

/// <summary>Fetches the promoted applications' pictures, builds their links, and starts those that are installed.</summary>
public sealed class CPController
{
    const int WidestPlainScreen = 768;

    static readonly CPController Instance = new();

    /// <summary>Takes the entry, its picture, and whether that is the sharp one.</summary>
    public static event Action<CPUnitData, AtlasSprite, bool>? OnImageFetched;

    public static CPController GetInstance() => Instance;

    /// <summary>
    /// The limit itself still counts as plain: a width of 768 gives false, 769 gives true.
    /// </summary>
    public bool shouldUseHDSize() => Screen.Width > WidestPlainScreen;

    public IEnumerable<Wait> fetchImage(CPUnitData cpUnitData, bool targetHDImage)
    {
        var path = (targetHDImage ? cpUnitData.imagePath_HD : cpUnitData.imagePath) ?? "";
        // A picture that ships with the game is reported without waiting a frame, so a listener
        // must subscribe before it starts these steps.
        if (Atlas.HasSprite(path))
        {
            OnImageFetched?.Invoke(cpUnitData, Atlas.FindSprite(path)!, targetHDImage);
            yield break;
        }

        // The callback fills both values at once, and the loop looks at them once a frame. The
        // separate flag lets a null reply end the wait too.
        var (answered, reply) = (false, default(HttpReply));
        Outside.Http.Get(path, answer => (answered, reply) = (true, answer));
        while (!answered)
            yield return Wait.Frame;

        // A failed request, or bytes that give no texture, is only logged. No event is raised, so
        // a waiting button keeps its spinner.
        if (reply is { IsSuccess: true } && Texture.FromFileBytes(path, reply.Body) is { } texture)
            OnImageFetched?.Invoke(cpUnitData, new AtlasSprite(path, texture), targetHDImage);
        else
            Log.Warning($"! Cannot fetch image: {reply?.Reason ?? "no reply"}");
    }

    /// <summary>
    /// A null id, which getBundleID gives on Amazon Kindle, counts as not installed.
    /// </summary>
    public bool isAppInstalled(string urlScheme, string? bundleID) => bundleID != null && Outside.Apps.IsInstalled(bundleID);

    public void openInstalledApp(string urlScheme, string? bundleID)
    {
        if (bundleID == null || !Outside.Apps.Launch(bundleID))
            Log.Error($"Failed to launch application: {bundleID}");
    }

    /// <summary>The link that tells where a click came from; null for an entry without one.</summary>
    public string? getDynamicLink(CPUnitData cpUnitData, string cpCategory, string cpState, bool installed)
    {
        if (string.IsNullOrEmpty(cpUnitData.dynamicLink))
        {
            Log.Info("null dLink");
            return null;
        }
        var (ownId, appId) = (PlatformSettings.currentPlatform.bundleID, cpUnitData.getBundleID());
        // %3D and %26 are the escaped = and &. They keep these fields inside the value of the link
        // parameter, apart from the outer apn and ibi: the category Games becomes cpc%3DGames.
        var origin = $"cpc%3D{cpCategory}%26cps%3D{cpState}%26cpb%3D{cpUnitData.badgeType}%26fa%3D{ownId}%26i%3D{installed}";
        var link = $"{cpUnitData.dynamicLink}?link={cpUnitData.storeURL}?{origin}&apn={appId}&ibi={appId}";
        Log.Info($"dLink: {link}");
        return link;
    }
}
