namespace Landwright.Scenes;

/// <summary>The depths of the panels, back to front.</summary>
enum Layer
{
    Sky = 0,
    Board = 100,
    Hud = 1000,
    Page = 1100,
    TopBar = 1200,

    /// <summary>Whatever is shown here lies over all that were shown here before it.</summary>
    Dialog = 1300,

    /// <summary>The balances, which stay in view over shops and offers.</summary>
    Counters = 2000,
    Effects = 2100,

    /// <summary>Waiting screens and advertisements.</summary>
    Overlay = 2200,
}
