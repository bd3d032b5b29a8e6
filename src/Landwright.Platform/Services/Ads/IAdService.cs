namespace Landwright.Platform.Services;

/// <summary>An advertising network.</summary>
public interface IAdService
{
    /// <summary>The one rewarded advertisement, which is loaded again and again.</summary>
    IFullScreenAd Rewarded { get; }

    void Start(string appId);

    IFullScreenAd NewInterstitial();

    /// <summary>A strip across the top of the screen.</summary>
    IBannerAd NewBanner();
}

/// <summary>What all formats of advertisement have in common.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    /// <summary>The player has followed the advertisement.</summary>
    event Action? Clicked;

    void Load(string unitId);

    /// <summary>Drops it, and any load under way, without an answer.</summary>
    void Destroy();
}

/// <summary>An advertisement that covers the game. Every show is opened and then closed, even if it is destroyed meanwhile.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Opened;

    /// <summary>It was watched to its end; comes before <see cref="Closed"/>, with the kind of reward.</summary>
    event Action<string>? Earned;

    event Action? Closed;

    bool IsLoaded { get; }

    /// <summary>The name of the mediation adapter that served it.</summary>
    string Source { get; }

    void Show();
}

public interface IBannerAd : IAd
{
    /// <summary>In screen pixels.</summary>
    float Height { get; }

    bool Visible { get; set; }
}
