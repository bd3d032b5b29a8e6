namespace Landwright.Desktop;

/// <summary>What a window's own picture holds after it is shown.</summary>
static unsafe class WindowBuffer
{
    const int Draw = 0x3059, SwapBehaviour = 0x3093, BufferPreserved = 0x3094, LargestPbuffer = 0x3058;

    /// <summary>
    /// On an X display, has the window drawn through EGL, whose surfaces can keep their picture from one swap to the
    /// next, unless the player chose how themselves. Whether it did.
    /// </summary>
    public static bool PreferSurfacesThatKeepPictures()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_GetHint(SDL_HINT_VIDEO_FORCE_EGL) != null)
            return false;
        return SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, "1");
    }

    /// <summary>Goes back to the display's usual way of drawing, for a system where EGL would not give the window.</summary>
    public static void TakeTheUsualSurfaces()
    {
        SDL_ResetHint(SDL_HINT_VIDEO_FORCE_EGL);
        SDL_GL_UnloadLibrary();
    }

    /// <summary>
    /// Asks that the window of the current context keep the last picture shown while the next is drawn, so that only
    /// what changed need be drawn into it; and whether it does: a surface that swapping keeps, or one drawn off screen,
    /// which has no other buffer to swap with. Any other may hold anything after a swap.
    /// </summary>
    public static bool KeepPicture()
    {
        var display = SDL_EGL_GetCurrentDisplay();
        if (display == 0)
            return false;
        var currentSurface = (delegate* unmanaged[Cdecl]<int, nint>)SDL_EGL_GetProcAddress("eglGetCurrentSurface");
        var query = (delegate* unmanaged[Cdecl]<nint, nint, int, int*, int>)SDL_EGL_GetProcAddress("eglQuerySurface");
        var set = (delegate* unmanaged[Cdecl]<nint, nint, int, int, int>)SDL_EGL_GetProcAddress("eglSurfaceAttrib");
        if (currentSurface == null || query == null || currentSurface(Draw) is var surface && surface == 0)
            return false;
        var largest = -1;
        // Only a surface off screen answers this, and a swap leaves it as it is.
        if (query(display, surface, LargestPbuffer, &largest) != 0 && largest != -1)
            return true;
        // Refused where the surface's kind cannot keep it; the swap then leaves what it likes.
        if (set != null)
            _ = set(display, surface, SwapBehaviour, BufferPreserved);
        var behaviour = 0;
        return query(display, surface, SwapBehaviour, &behaviour) != 0 && behaviour == BufferPreserved;
    }
}
