namespace Landwright.Platform.Graphics;

/// <summary>A texture that is drawn into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTarget(string name, int width, int height) : Texture(name, width, height, PixelFormat.Rgba, load: null);
