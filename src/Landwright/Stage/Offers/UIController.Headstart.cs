namespace Landwright.Shell;

// PLACEHOLDER
public sealed partial class UIController
{
    public static bool EndTrail5_5;
    void Game_Headstart() { }
    void Title_Recommend_Bundle() { }
    void Game_Item_Recommend(GC_Power.Type type) { }
    void CheckMapExpandTrial() { }
    bool CheckThemeTrial() => true;
}
