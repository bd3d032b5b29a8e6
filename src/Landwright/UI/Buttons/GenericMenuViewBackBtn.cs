namespace Landwright.UI;

/// <summary>A button that Escape also presses, without a sound.</summary>
public sealed class GenericMenuViewBackBtn : GenericMenuViewBtn
{
    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape))
            clicked();
    }
}
