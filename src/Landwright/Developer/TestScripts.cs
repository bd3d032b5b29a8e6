using System.Globalization;

namespace Landwright.Developer;

/// <summary>An immediate-mode panel for trying the UFO: a button that makes its next flight due at once.</summary>
public sealed class GUIDebugTools : ImmediateGui
{
    public bool DebugMode = true;

    /// <summary>Presses of the UFO button so far.</summary>
    public int ufoPresses;

    protected override void OnGui(GuiRows gui)
    {
        if (!DebugMode)
            return;
        AchivementDebug();
        UfODebug(gui);
    }

    // The achievements have no panel of their own yet; it only asks whether the screens are there.
    static bool AchivementDebug() => UIController.Instance != null;

    void UfODebug(GuiRows gui)
    {
        if (!UfoController.Exists || !gui.Button("UFO", 200))
            return;
        ufoPresses++;
        UfoController.Instance.d_makeDue();
    }
}

/// <summary>Saves a picture of the screen into the data folder, named by the frame's time.</summary>
public sealed class CapScreen : Component
{
    /// <summary>The file last written; empty until one is.</summary>
    public string lastFile = "";

    public void capScreen()
    {
        if (App.Host.CapturePng() is not { Length: > 0 } png)
        {
            Log.Error("There is no picture of the screen to save.");
            return;
        }
        var name = "Screenshot" + Clock.Delta.ToString(CultureInfo.InvariantCulture) + ".png";
        lastFile = DataFolder.PathOf(name);
        File.WriteAllBytes(lastFile, png);
    }
}
