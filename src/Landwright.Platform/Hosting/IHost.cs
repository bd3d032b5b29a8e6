namespace Landwright.Platform.Hosting;

/// <summary>What the game may ask of the system that it runs on.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>
    /// Opens a page in the player's browser. Callers go through <see cref="App.OpenLink"/>, which checks the address.
    /// </summary>
    bool OpenPage(Uri address);

    /// <summary>The scene as it stands, as a PNG file; null when the host cannot draw.</summary>
    byte[]? CapturePng();
}
