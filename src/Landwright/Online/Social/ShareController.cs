using System.Globalization;

namespace Landwright.Online;

/// <summary>Shares the game's message, by itself or with a picture of the town.</summary>
public sealed class ShareController : Singleton<ShareController>
{
    const string PictureName = "ss.png";

    /// <summary>What is laid over the game for the picture only. It holds <see cref="lbl_score"/>.</summary>
    public required Node go_screenshot;

    public required Label lbl_score;

    static string Message => Localization.Get("share_msg");

    public void ShareText() => ShareMessage("share_title");

    public void ShareText_Score(int _score) => ShareMessage("share_score");

    public void ShareScreenshot() => StartSteps(_ShareScreenShot());

    static void ShareMessage(string analyticsEvent)
    {
        Outside.Share.Text(Message);
        AnalyticsController.LogEvent(analyticsEvent);
    }

    /// <returns>The file's path; null when there is no picture or it cannot be written.</returns>
    static string? Save(byte[]? png)
    {
        try
        {
            var path = DataFolder.PathOf(PictureName);
            File.WriteAllBytes(path, png ?? throw new IOException("Nothing is being drawn."));
            Log.Info($"Took screenshot to: {path}");
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the screenshot: {exception.Message}");
            return null;
        }
    }

    IEnumerable<Wait> _ShareScreenShot()
    {
        lbl_score.Text = GameController.Instance.gc_score.score.ToString(CultureInfo.InvariantCulture);
        yield return Wait.Frames(2);

        if (Save(Capture()) is not { } path)
            yield break;
        Outside.Share.Picture(path, Message);
        AnalyticsController.LogEvent("share_screenshot");
    }

    byte[]? Capture()
    {
        go_screenshot.SetActive(true);
        var png = App.Host.CapturePng();
        go_screenshot.SetActive(false);
        return png;
    }
}
