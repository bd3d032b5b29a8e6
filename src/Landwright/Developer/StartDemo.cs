/*
 * Draws a row of buttons, each calling one method of the shared reporter, and keeps the last text
 * answer in a public field. The label is drawn before the buttons are tested, so a new answer
 * shows when OnGui next runs.
 */
namespace Landwright.Developer;

/// <summary>Buttons that drive the publisher's reporter by hand, with a label that shows what it answered.</summary>
public sealed class StartDemo : ImmediateGui
{
    public string commonStr = "info will be shown here";

    protected override void OnGui(GuiRows gui)
    {
        gui.FontSize = 28;
        gui.RowHeight = 70;
        gui.Label(commonStr, 600);
        var reporter = VantlogController.Instance;
        if (gui.Button("上报", 300))
        {
            Log.Info("埋点上报！");
            reporter.ReportActive();
        }
        // A null answer becomes empty text, which clears the label's previous answer.
        if (gui.Button("网络状态", 300))
            commonStr = reporter.GetNetworkState() ?? "";
        if (gui.Button("设备ID", 300))
        {
            commonStr = reporter.GetDeviceID() ?? "";
            Log.Info("设备ID:" + commonStr);
        }
        if (gui.Button("时间戳", 300))
            commonStr = reporter.GetCurrentTime();
        if (gui.Button("上报 ", 300))
            reporter.ReportServiceActive();
    }
}
