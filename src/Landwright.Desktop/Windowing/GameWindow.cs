using SkiaSharp;

namespace Landwright.Desktop;

/// <summary>The window, with its OpenGL context and renderer. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Landwright";
    const float ShareOfDesktop = 0.9f;
    const int SmallestWidth = 180;

    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly DrawList list = new();
    readonly QuadSorter sorter = new();

    // Pictures drawn aside, at other sizes, are sorted apart, so that they leave the window's record of what hides the
    // screen beneath a dialog alone.
    QuadSorter? asideSorter;
    readonly Func<DrawList, bool> drawBeneathVeil;

    // How many quads had been painted when what lies beneath the veil was drawn, and the frame last drawn.
    int paintedBeneath = -1, presentedAt = -1;
    readonly Damage damage;

    // Whether the window holds its last picture when the next is drawn, which is then drawn into it only where it changes.
    readonly bool keepsPicture;

    // Made on another thread, which holds the context until it is done, while the first picture is being built.
    Renderer? renderer;
    Task<Renderer>? preparing;

    // Asks the thread that warms the renderer up to stop at the next shading, when the game wants to draw.
    volatile bool wanted;

    // Set once that thread has finished drawing what the game gave it before it took the context back.
    readonly ManualResetEventSlim drawnBeforeWarming = new(true);

    // How many calls the last picture took, while the renderer is away.
    int callsWhileAway;

    // Whether shadings are left to use once, after the first picture stopped the thread that warmed the renderer up.
    // What is left after a second stop is compiled where it is first drawn, as handing the context to and fro each
    // frame would hold the frames up.
    bool warmingLeft;

    GameWindow(int width, SDL_WindowFlags flags)
    {
        drawBeneathVeil = DrawBeneathVeil;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, HeightFor(width), flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            var error = SDL_GetError();
            if (Handle != null)
                SDL_DestroyWindow(Handle);
            throw new StartupException($"{Title} needs OpenGL 3.3, which this system does not offer ({error}).");
        }
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        GraphicsDevice.Found(gl.GetStringS(StringName.Version) ?? "", gl.GetStringS(StringName.Renderer) ?? "");
        keepsPicture = WindowBuffer.KeepPicture();
        damage = new Damage(keepsPicture);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => preparing != null && renderer != null ? callsWhileAway : Renderer.DrawCalls;

    bool stayingAwake;

    internal SDL_Window* Handle { get; }

    /// <summary>The renderer, once it is made, with the context then taken for the thread that asks.</summary>
    Renderer Renderer
    {
        get
        {
            if (preparing != null)
            {
                wanted = true;
                renderer = preparing.GetAwaiter().GetResult();
                preparing = null;
                SetCurrent(true);
            }
            return renderer!;
        }
    }

    Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            var picture = Letterbox.Fit(width, height);
            Screen.Shown = (picture.Width, picture.Height);
            return new Surface(0, picture) { Whole = new(0, 0, width, height) };
        }
    }

    /// <summary>
    /// Begins, on other threads, what opening a window and drawing the first pictures will need and can be had before,
    /// as early in a launch as can be.
    /// </summary>
    public static void PrepareAhead()
    {
        SoftwareRasteriser.BeginLoading();
        HotPaths.CompileAhead();
    }

    /// <summary>
    /// Opens a window on the desktop, by default as large as fits comfortably. The game's own prepares its renderer
    /// on another thread while the first scene is built; another, which draws each picture whole, warms it up at once.
    /// </summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int? width = null, bool waitsForDisplay = true, bool forTheGame = true)
    {
        if (!StartVideo() || FellBackToNoDisplay())
            throw new StartupException($"{Title} needs a desktop to open its window on, and found no display.");
        var shape = (Width: width ?? WidthForDesktop(), Flags: SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        var keptPicturesAsked = WindowBuffer.PreferSurfacesThatKeepPictures();
        GameWindow window;
        try
        {
            window = new GameWindow(shape.Width, shape.Flags);
        }
        catch (StartupException) when (keptPicturesAsked)
        {
            WindowBuffer.TakeTheUsualSurfaces();
            window = new GameWindow(shape.Width, shape.Flags);
        }
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, HeightFor(SmallestWidth));
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        if (forTheGame)
            window.PrepareAside();
        else
            window.WarmUp();
        // Meanwhile, since it needs no context.
        window.SetIcon(Assets.PathOf("icon.png"));
        return window;
    }

    /// <summary>
    /// Opens a window that nobody sees. On Linux it needs no display. One for the game, standing in for its own window,
    /// prepares its renderer as that does.
    /// </summary>
    public static GameWindow OpenHidden(int width, bool forTheGame = false)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var window = StartVideo()
            ? new GameWindow(width, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"There is nothing to draw with ({SDL_GetError()}).");
        if (forTheGame)
            window.PrepareAside();
        else
            window.renderer = new Renderer(window.gl, window.keepsPicture);
        return window;
    }

    void WarmUp()
    {
        renderer = new Renderer(gl, keepsPicture);
        renderer.WarmUp(Surface, drawsChanges: false);
    }

    /// <summary>
    /// Makes the renderer, and has the driver set up every shading that it draws with, on another thread, which
    /// holds the context meanwhile; the first use of the renderer waits for it. The software renderer compiles each
    /// shading, and its copy of a picture into the window, only when it is first drawn, which would keep the first
    /// frames waiting; this way it does so while the first scene is built.
    /// </summary>
    void PrepareAside()
    {
        var surface = Surface;
        SetCurrent(false);
        preparing = Task.Factory.StartNew(() => Warm(() => new Renderer(gl, keepsPicture), surface, made: true), TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Uses the renderer's shadings once on this thread, with the context taken, until the game wants to draw; the
    /// first picture may not need them all, and the rest are then used once it has been drawn, as the frames that show
    /// nothing new go by (<see cref="WarmTheRestAside"/>).
    /// </summary>
    Renderer Warm(Func<Renderer> take, Surface surface, bool made = false)
    {
        SetCurrent(true);
        var warm = false;
        try
        {
            var warming = take();
            // What the game drew before it let the context go is drawn whole before anything else, for those who wait.
            if (!made)
                warming.Finish();
            drawnBeforeWarming.Set();
            warm = warming.WarmUp(surface, drawsChanges: true, stop: () => wanted);
            return warming;
        }
        finally
        {
            drawnBeforeWarming.Set();
            SetCurrent(false);
            // What the driver took to compile the shadings on this thread, beside the main one's heap.
            if (warm)
                NativeHeap.GiveBackFreePages();
            else
                warmingLeft = made;
        }
    }

    /// <summary>Lets the context go to another thread, which uses the shadings left once while nothing new is drawn.</summary>
    void WarmTheRestAside()
    {
        if (warmingLeft && renderer != null)
            preparing = WarmAside(renderer);
    }

    // Kept apart from the check above: what a lambda captures is made on entering the method that holds it, so the
    // check would make it in every frame.
    Task<Renderer> WarmAside(Renderer warming)
    {
        (warmingLeft, wanted, callsWhileAway) = (false, false, warming.DrawCalls);
        var surface = Surface;
        drawnBeforeWarming.Reset();
        SetCurrent(false);
        return Task.Run(() => Warm(() => warming, surface));
    }

    /// <summary>Draws the scene tree and shows it: only what changed, and nothing when nothing did.</summary>
    public void Present()
    {
        var surface = Surface;
        // Still means still from one frame to the next: the game may have run frames that were not drawn.
        if (Clock.FrameCount != presentedAt + 1)
            sorter.ForgetStillness();
        presentedAt = Clock.FrameCount;
        Compositor.BeforeVeil = MayDrawBeneathVeil(surface) ? drawBeneathVeil : null;
        DrawList picture;
        try
        {
            picture = Compose(surface.Area, surface.Whole);
        }
        finally
        {
            Compositor.BeforeVeil = null;
        }
        damage.Find(picture, surface);
        // Nothing to draw: the renderer may go on warming up on the other thread.
        if (damage.None && preparing != null && renderer != null)
        {
            callsWhileAway = 0;
            FrameStatistics.ReportPicture(0, picture.Vertices.Length / 4);
            return;
        }
        var drawn = Renderer.DrawChanges(picture, surface, damage, picture.Veil?.Quad == paintedBeneath && sorter.StillHidesBeneathVeil());
        FrameStatistics.ReportPicture(Renderer.DrawCalls, picture.Vertices.Length / 4);
        if (drawn)
            SDL_GL_SwapWindow(Handle);
        WarmTheRestAside();
    }

    /// <summary>Draws what lies beneath a veil only with the rest, to hold the two ways side by side.</summary>
    internal static bool DrawsBeneathVeilWithTheRest { get; set; }

    // What lies beneath a dialog's veil, or beneath a glow, is drawn into the window while the rest is painted, when all
    // of the picture will be drawn there, as a window that keeps its picture is only when it must be: a window that does
    // not keep it has all of it drawn, or else copied over it from the picture kept aside.
    bool MayDrawBeneathVeil(Surface surface) =>
        !DrawsBeneathVeilWithTheRest && sorter.VeilStandsStill && surface.Area == surface.Whole
        && (damage.WillBeWhole(surface) || !keepsPicture && damage.Whole);

    // The sorter's list is drawn before the sorter is asked again, for the rest.
    bool DrawBeneathVeil(DrawList beneath)
    {
        paintedBeneath = beneath.Vertices.Length / 4;
        return Renderer.DrawBeneathVeil(sorter.SortBeneathVeil(beneath), Surface);
    }

    /// <summary>Whether the window holds its last picture while the next is drawn, and what of it the last picture changed.</summary>
    internal (bool KeepsPicture, IReadOnlyList<PixelRect> Changed) LastChange => (keepsPicture, damage.Areas);

    /// <summary>What the window shows now, top row first.</summary>
    internal SKBitmap ReadShown()
    {
        var whole = Surface.Whole;
        var image = new SKBitmap(whole.Width, whole.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // With the context taken back.
        _ = Renderer;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var rowBytes = image.RowBytes;
        var pixels = (byte*)image.GetPixels();
        for (var row = 0; row < whole.Height; row++)
            gl.ReadPixels(0, whole.Height - 1 - row, (uint)whole.Width, 1, GLEnum.Rgba, PixelType.UnsignedByte, pixels + row * rowBytes);
        return image;
    }

    /// <summary>Makes the next picture draw all of the window, as after it was uncovered or for measuring a whole one.</summary>
    public void RedrawAll() => damage.Forget();

    public void Present(DrawList picture)
    {
        Renderer.Draw(picture, Surface);
        FrameStatistics.ReportPicture(Renderer.DrawCalls, picture.Vertices.Length / 4);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Keeps the display's screen saver away, or lets it come again; asks the system only on a change.</summary>
    public void StayAwake(bool awake)
    {
        if (awake == stayingAwake)
            return;
        stayingAwake = awake;
        if (awake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    /// <summary>Waits until the driver has really drawn all that it was given, for measuring.</summary>
    public void AwaitDrawing()
    {
        if (preparing != null && renderer != null)
            drawnBeforeWarming.Wait();
        else
            Renderer.Finish();
    }

    /// <summary>
    /// Draws the scene tree to a PNG file's bytes, whatever the window's own size: the picture alone, or, given a
    /// height too, the picture in a window of that shape, with its margins.
    /// </summary>
    public byte[] CapturePng(int width, int? height = null)
    {
        var picture = height is { } windowHeight ? Letterbox.Fit(width, windowHeight) : new PixelRect(0, 0, width, HeightFor(width));
        var window = new PixelRect(0, 0, width, height ?? picture.Height);
        using var image = Renderer.DrawImage(Compose(picture, window, asideSorter ??= new()), width, window.Height, picture);
        using var png = image.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        // Not before the thread that makes it has let the context go, and not at all if it failed, as the first
        // frame has said.
        wanted = true;
        preparing?.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        if (preparing is null or { IsCompletedSuccessfully: true })
            Renderer.Dispose();
        drawnBeforeWarming.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Takes the context for this thread, or lets it go for another.</summary>
    internal void SetCurrent(bool current) => SDL_GL_MakeCurrent(Handle, current ? context : null);

    static int HeightFor(int width) => width * Screen.Height / Screen.Width;

    static bool StartVideo()
    {
        SoftwareRasteriser.LeaveACoreForTheGame();
        NativeHeap.GiveLargeBlocksTheirOwnMapping();
        SDL_SetAppMetadata(Title, App.Version, "landwright");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // With no display SDL picks a driver that shows nothing, and the game would run unseen for ever.
    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    static int WidthForDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Letterbox.Fit((int)(desktop.w * ShareOfDesktop), (int)(desktop.h * ShareOfDesktop)).Width
            : Snapshot.DefaultWidth;
    }

    DrawList Compose(PixelRect picture, PixelRect window, QuadSorter? sortedBy = null)
    {
        list.PixelsPerUnit = picture.Width / Screen.DesignWidth;
        list.MarginReach = new Vector2(window.Width - picture.Width, window.Height - picture.Height) / 2 / list.PixelsPerUnit;
        Log.Guard(list, static picture => Compositor.Draw(picture));
        return (sortedBy ?? sorter).Sort(list);
    }

    void SetIcon(string path)
    {
        if (!File.Exists(path))
            return;
        var format = SKBitmap.DecodeBounds(path).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var icon = SKBitmap.Decode(path, format);
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
