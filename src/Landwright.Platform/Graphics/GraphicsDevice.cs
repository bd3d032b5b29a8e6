namespace Landwright.Platform.Graphics;

public enum GraphicsDeviceType
{
    /// <summary>Nothing draws: tests and scripts without a window.</summary>
    Null,
    OpenGLCore,
    OpenGLES2,
    OpenGLES3,
}

/// <summary>What draws the pictures, as the host found it when it opened its context.</summary>
public static class GraphicsDevice
{
    static Action? findWhenAsked;

    public static GraphicsDeviceType Type
    {
        get
        {
            FindIfAsked();
            return field;
        }
        private set;
    } = GraphicsDeviceType.Null;

    /// <summary>The renderer's own name for itself; empty with nothing to draw.</summary>
    public static string Name
    {
        get
        {
            FindIfAsked();
            return field;
        }
        private set;
    } = "";

    /// <summary>
    /// For a host that draws only now and then, such as for pictures without a window: opens what draws when the
    /// device is first asked about, which then tells <see cref="Found"/>.
    /// </summary>
    public static void FindWhenAsked(Action open) => findWhenAsked = open;

    static void FindIfAsked()
    {
        if (findWhenAsked is not { } open)
            return;
        findWhenAsked = null;
        open();
    }

    /// <summary>Told by the host as it opens its context, from the version text that the context gives.</summary>
    public static void Found(string version, string renderer)
    {
        findWhenAsked = null;
        Name = renderer;
        Type = !version.Contains("OpenGL ES", StringComparison.Ordinal) ? GraphicsDeviceType.OpenGLCore
            : version.Contains("OpenGL ES 2", StringComparison.Ordinal) ? GraphicsDeviceType.OpenGLES2
            : GraphicsDeviceType.OpenGLES3;
    }
}
