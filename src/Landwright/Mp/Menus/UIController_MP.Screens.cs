namespace Landwright.Mp;

// The battle screens that the flow prepares before it shows them.
public sealed partial class UIController_MP
{
    public MPComponent_Top? comp_top;
    public MPComponent_Main comp_main = null!;
    public MPComponent_Char comp_char = null!;
    public MPComponent_Skin comp_skin = null!;
    public MPComponent_Join comp_join = null!;
    public MPComponent_Lobby comp_lobby = null!;
    public WebviewComponent? comp_web;
}
