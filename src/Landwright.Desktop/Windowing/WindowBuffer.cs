namespace Landwright.Desktop;

/// <summary>What a window's own picture holds after it is shown.</summary>
static unsafe class WindowBuffer
{
    const int Draw = 0x3059, SwapBehaviour = 0x3093, BufferPreserved = 0x3094, LargestPbuffer = 0x3058;

    /// <summary>
    /// Whether the window of the current context still holds the last picture shown when the next is drawn, so that
    /// only what changed need be drawn into it: a surface that swapping keeps, or one drawn off screen, which has no
    /// other buffer to swap with. Any other may hold anything after a swap.
    /// </summary>
    public static bool KeepsPicture()
    {
        var display = SDL_EGL_GetCurrentDisplay();
        if (display == 0)
            return false;
        var currentSurface = (delegate* unmanaged[Cdecl]<int, nint>)SDL_EGL_GetProcAddress("eglGetCurrentSurface");
        var query = (delegate* unmanaged[Cdecl]<nint, nint, int, int*, int>)SDL_EGL_GetProcAddress("eglQuerySurface");
        if (currentSurface == null || query == null || currentSurface(Draw) is var surface && surface == 0)
            return false;
        var behaviour = 0;
        if (query(display, surface, SwapBehaviour, &behaviour) != 0 && behaviour == BufferPreserved)
            return true;
        // Only a surface off screen answers this, and a swap leaves it as it is.
        var largest = -1;
        return query(display, surface, LargestPbuffer, &largest) != 0 && largest != -1;
    }
}
