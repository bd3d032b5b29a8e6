/*
 * Plays out a showing: Show uses up the load and posts Open, which puts an AdShowing on the
 * network; closing that leads to ReportEnd.
 */
namespace Landwright.Platform.Services;

/// <summary>An interstitial or a rewarded advertisement of the stand-in.</summary>
sealed class LocalFullScreenAd(LocalAds network, bool isRewarded) : LocalAd(network, loadSeconds: 0.5f), IFullScreenAd
{
    public event Action? Opened;

    public event Action<string>? Earned;

    public event Action? Closed;

    public string Source => Network.Source;

    public void Show()
    {
        if (!IsLoaded)
            return;
        IsLoaded = false;
        Answers.Post(Open);
    }

    void Open()
    {
        Log.Guard(Opened);
        // Opened has already been raised, so a refused show still has to report Closed, without a
        // reward.
        if (Network.FailShows || Network.Showing != null)
        {
            ReportEnd(watchedOut: false);
            return;
        }
        Network.ShownCount++;
        Network.Showing = new AdShowing(isRewarded, watchedOut =>
        {
            Network.Showing = null;
            ReportEnd(watchedOut);
        });
    }

    void ReportEnd(bool watchedOut)
    {
        // Queued ahead of Closed, and Answers keeps the order of entries delivered together.
        if (watchedOut && isRewarded)
            Answers.Post(() => Earned?.Invoke("reward"));
        Answers.Post(() => Closed?.Invoke());
    }
}
