namespace Landwright.Platform.Services;

/// <summary>Passes something on to the player's friends.</summary>
public interface IShare
{
    void Text(string message);

    void Picture(string pngPath, string message);
}

/// <summary>Stands in for a phone's share sheet: the message goes to the clipboard, and a picture stays where it was saved.</summary>
public sealed class LocalShare : IShare
{
    public string LastMessage { get; private set; } = "";

    public string LastPicture { get; private set; } = "";

    public void Text(string message) => Copy(message, StandInNotice.TextCopied);

    public void Picture(string pngPath, string message)
    {
        LastPicture = pngPath;
        Copy(message, StandInNotice.PictureSaved);
    }

    void Copy(string message, StandInNotice notice)
    {
        LastMessage = message;
        App.Host.Clipboard = message;
        StandIns.Notify(notice);
    }
}
