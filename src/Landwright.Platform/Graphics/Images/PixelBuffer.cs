using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Decoded pixels outside the collected heap. A picture is large and lives only until the renderer has copied it,
/// so its memory goes back the moment it is freed instead of waiting for a collection.
/// </summary>
public sealed unsafe partial class PixelBuffer : IDisposable
{
    // The system's word for pages that need not keep their contents.
    const int NotNeeded = 4;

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

    /// <summary>
    /// Gives back to the system, where it can, the pages of memory that lie wholly between two offsets, as for bytes that
    /// have been read and will not be again. They read as zeros if they are touched.
    /// </summary>
    public void GiveBack(int from, int to)
    {
        if (!OperatingSystem.IsLinux() || start == null)
            return;
        var page = (nuint)Environment.SystemPageSize;
        var first = ((nuint)start + (nuint)Math.Clamp(from, 0, Length) + page - 1) & ~(page - 1);
        var end = ((nuint)start + (nuint)Math.Clamp(to, 0, Length)) & ~(page - 1);
        if (end > first)
            _ = Advise((void*)first, end - first, NotNeeded);
    }

    void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(void* address, nuint length, int advice);
}
