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
}
