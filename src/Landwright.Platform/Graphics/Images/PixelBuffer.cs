using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>
/// Decoded pixels outside the collected heap. A picture is large and lives only until the renderer has copied it,
/// so its memory goes back the moment it is freed instead of waiting for a collection.
/// </summary>
public sealed unsafe partial class PixelBuffer : IDisposable
{
    // From this size on, on Linux, the pixels get a mapping of their own from the system. The bands of rows that a
    // decoding hands on, a hundred kilobytes or so apiece for a halved page, come and go by the hundred on the decoders'
    // threads as a screen's pages arrive; the C library carved them out of those threads' heaps, which kept the pages of
    // each one freed until the next trim, some megabytes at the arrival of a theme's pages. A smaller buffer is not
    // worth a mapping.
    const int OwnMappingFrom = 64 << 10;

    // The system's word for pages that need not keep their contents.
    const int NotNeeded = 4;

    const int ReadAndWrite = 0x1 | 0x2;
    const int PrivateAndAnonymous = 0x02 | 0x20;

    // Held while the memory is given back in part or freed: a buffer handed between threads may be freed by one while
    // another gives back what it has read, and the system must never be told of a range after it has been freed, when
    // it may already belong to another thread's stack or another picture.
    readonly Lock gate = new();
    byte* start;
    readonly bool mapped;

    public PixelBuffer(int length)
    {
        Length = length;
        mapped = OperatingSystem.IsLinux() && length >= OwnMappingFrom;
        if (!mapped)
        {
            start = (byte*)NativeMemory.Alloc((nuint)length);
            return;
        }
        start = (byte*)Map(null, (nuint)length, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        if (start == (byte*)-1)
        {
            start = null;
            throw new OutOfMemoryException($"No memory could be mapped for {length} bytes of pixels.");
        }
    }

    /// <summary>Whether its pixels have a mapping of their own, which goes back to the system whole when it is freed.</summary>
    public bool HasOwnMapping => mapped && start != null;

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
        if (!OperatingSystem.IsLinux())
            return;
        lock (gate)
        {
            if (start == null)
                return;
            var page = (nuint)Environment.SystemPageSize;
            var first = ((nuint)start + (nuint)Math.Clamp(from, 0, Length) + page - 1) & ~(page - 1);
            var end = ((nuint)start + (nuint)Math.Clamp(to, 0, Length)) & ~(page - 1);
            if (end > first)
                _ = Advise((void*)first, end - first, NotNeeded);
        }
    }

    // Once only, however many threads free it at once: a second unmapping would take away whatever the system has
    // mapped at that address since.
    void Free()
    {
        lock (gate)
        {
            if (start == null)
                return;
            if (mapped)
                _ = Unmap(start, (nuint)Length);
            else
                NativeMemory.Free(start);
            start = null;
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial void* Map(void* address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(void* address, nuint length);

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(void* address, nuint length, int advice);
}
