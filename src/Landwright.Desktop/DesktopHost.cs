namespace Landwright.Desktop;

/// <summary>The player's clipboard, browser and language.</summary>
sealed class DesktopHost(GameWindow window) : IHost
{
    const int SharedPictureWidth = 720;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The player's first language as a tag such as "pt-BR"; null when the system does not say.</summary>
    public static unsafe string? PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var parts = count > 0 ? new[] { PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country) } : null;
        SDL_free(locales);
        return parts == null ? null : string.Join('-', parts.OfType<string>());
    }

    public bool OpenPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public byte[] CapturePng() => window.CapturePng(SharedPictureWidth);
}
