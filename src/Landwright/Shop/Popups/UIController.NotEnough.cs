namespace Landwright.Shell;

// PLACEHOLDER
public sealed partial class UIController
{
    public void NewNotEnoughGemPopup(int missing) { }
}
