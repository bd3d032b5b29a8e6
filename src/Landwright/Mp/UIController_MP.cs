namespace Landwright.Mp;

/// <summary>The battles' screen flow: every battle screen calls it for its actions, and it keeps the player's choices.</summary>
public sealed partial class UIController_MP : Singleton<UIController_MP>
{
    public string s_lastSelectedChar = "c1";
    public string s_lastSelectedCharSkin = "s1_1";
    public MPType lastSelectedMPType;
    public ResultData? lastResultData;
    public bool b_reconnecting;
    public float f_reconnecting;

    /// <summary>The atlas that the boards of a theme are drawn from.</summary>
    public Func<string, string> themeAtlas = theme => theme;

    /// <summary>
    /// Begins to decode the pictures of each player's board as the player joins, in the time that the room takes to
    /// fill. Decoded pictures are held until they are first drawn, and a theme's page is large: it is not worth
    /// holding one for a battle that may never come, or for a theme that no player in the room has.
    /// </summary>
    void PreloadBoards()
    {
        if (!GameController.Exists)
            return;
        foreach (var player in GameController.Instance.gc_multiplayer.l_players)
            Atlas.Named(themeAtlas(player.s_theme))?.Preload();
    }
}
