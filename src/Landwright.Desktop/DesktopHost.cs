namespace Landwright.Desktop;

/// <summary>The player's clipboard and browser.</summary>
sealed class DesktopHost(GameWindow window) : IHost
{
    const int SharedPictureWidth = 720;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public byte[] CapturePng() => window.CapturePng(SharedPictureWidth);
}
