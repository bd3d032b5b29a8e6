using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Decoded pixels outside the collected heap. A picture is large and lives only until the renderer has copied it,
/// so its memory goes back the moment it is freed instead of waiting for a collection.
/// </summary>
public sealed unsafe class PixelBuffer : IDisposable
{
    byte* start;

    public PixelBuffer(int length)
    {
        Length = length;
        start = (byte*)NativeMemory.Alloc((nuint)length);
    }

    ~PixelBuffer() => Free();

    public int Length { get; }

    public Span<byte> Span => start == null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : new(start, Length);

    public static PixelBuffer Of(ReadOnlySpan<byte> bytes)
    {
        var buffer = new PixelBuffer(bytes.Length);
        bytes.CopyTo(buffer.Span);
        return buffer;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
