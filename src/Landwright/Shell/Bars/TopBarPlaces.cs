namespace Landwright.Shell;

/// <summary>Where the top bar's home button and the heads of its three columns stand on one kind of screen.</summary>
public readonly record struct TopBarPlaces(Vector2 Home, Vector2 Offers, Vector2 Settings, Vector2 GameButtons);
