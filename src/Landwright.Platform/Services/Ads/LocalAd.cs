/*
 * Simulates loading: Load posts FinishLoading to Answers, which raises Loaded or FailedToLoad once
 * loadSeconds have passed.
 */
namespace Landwright.Platform.Services;

/// <summary>The loading that the stand-in's formats share.</summary>
abstract class LocalAd(LocalAds network, float loadSeconds) : IAd
{
    bool destroyed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    // A stand-in leads nowhere.
    public event Action? Clicked { add { } remove { } }

    public bool IsLoaded { get; protected set; }

    protected LocalAds Network => network;

    public void Load(string unitId) => Answers.Post(FinishLoading, loadSeconds);

    public void Destroy()
    {
        // The posted answer stays queued; this flag makes FinishLoading drop it silently.
        destroyed = true;
        IsLoaded = false;
    }

    void FinishLoading()
    {
        if (destroyed)
            return;
        // Read when the answer arrives, so changes made during loading count.
        IsLoaded = !network.NoFill && Device.IsOnline;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke("No fill");
    }
}
