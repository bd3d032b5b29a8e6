using System.Diagnostics;

namespace Landwright.Driver;

/// <summary>The least that any game of this kind costs on this machine: a gradient and 400 blended sprites in a window.</summary>
static class Floor
{
    public const int WindowWidth = 540;

    const int Sprites = 400;
    const int SpritePixels = 64;
    const int Frames = 300;

    /// <summary>Frames at the display's pace over which the processor's time is measured.</summary>
    public const int RestingFrames = 180;

    /// <summary>Prints its figures. It needs a process of its own, since it measures start-up and memory.</summary>
    public static void Measure()
    {
        using var window = OpenWindow();
        var (picture, disc) = (new DrawList(), Disc());
        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Compose(picture, disc, frame);
            window.Present(picture);
            window.AwaitDrawing();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (frame == 0)
                Figures.Print("floor_first_frame_ms", Figures.MillisecondsSinceStart);
        }
        Figures.Print("floor_frame_ms", Figures.Percentile(times, 50));
        var paced = 0;
        Figures.Print("floor_idle_cpu", Figures.CpuPerSecond(RestingFrames, () =>
        {
            var start = Stopwatch.GetTimestamp();
            Compose(picture, disc, paced++);
            window.Present(picture);
            window.AwaitDrawing();
            return Stopwatch.GetElapsedTime(start);
        }));
        Figures.Print("floor_memory_mb", Figures.PeakMegabytes);
    }

    /// <summary>
    /// A window that does not wait for the display, or a hidden one where there is no display: the floor's own, or
    /// one that the game is measured in, prepared as the game's own window is.
    /// </summary>
    public static GameWindow OpenWindow(bool forTheGame = false)
    {
        try
        {
            return GameWindow.Open(WindowWidth, waitsForDisplay: false, forTheGame);
        }
        catch (StartupException)
        {
            return GameWindow.OpenHidden(WindowWidth, forTheGame);
        }
    }

    static void Compose(DrawList picture, Texture disc, int frame)
    {
        picture.Clear();
        AddQuad(picture, null, Targets.Picture, new Vector4(1, 0.9f, 0.8f, 1), new Vector4(0.2f, 0.5f, 0.9f, 1));
        var size = new Vector2(SpritePixels * Screen.DesignWidth / WindowWidth);
        for (var i = 0; i < Sprites; i++)
        {
            var place = new Vector2(MathF.Sin(i * 1.7f + frame * 0.02f), MathF.Cos(i * 0.9f)) * (Targets.Picture.Size - size) / 2;
            AddQuad(picture, disc, Rect.Around(place, size), Vector4.One, Vector4.One);
        }
    }

    static void AddQuad(DrawList picture, Texture? texture, Rect area, Vector4 bottom, Vector4 top)
    {
        var corners = picture.AddQuad(texture);
        for (var i = 0; i < corners.Length; i++)
        {
            var share = new Vector2(i / 2, i is 1 or 2 ? 1 : 0);
            corners[i] = new Vertex
            {
                Position = area.At(share),
                UV = share,
                Tint = Vector4.Lerp(bottom, top, share.Y),
                Clip = Vector4.One,
                Ink = texture == null ? Vector2.UnitY : Vector2.Zero,
            };
        }
    }

    static Texture Disc()
    {
        var disc = new Texture("disc", SpritePixels, SpritePixels);
        for (var i = 0; i < disc.Pixels.Length; i++)
        {
            var fromCentre = new Vector2(i / 4 % SpritePixels, i / 4 / SpritePixels) / (SpritePixels / 2) - Vector2.One;
            disc.Pixels[i] = (byte)(255 * Maths.Clamp01(1 - fromCentre.Length()));
        }
        return disc;
    }
}
