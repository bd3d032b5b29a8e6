using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Tests.Platform.Graphics;

public sealed class PixelBufferTests
{
    const int Kilobyte = 1 << 10;

    [Theory]
    [InlineData(130 * Kilobyte, true)] // a band of a halved page, as a decoding hands it on
    [InlineData(4 << 20, true)] // a page decoded whole
    [InlineData(4 * Kilobyte, false)] // a small picture, not worth a mapping
    public void The_pixels_of_a_band_or_a_page_go_back_to_the_system_the_moment_they_are_freed(int size, bool ownMapping)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var buffer = new PixelBuffer(size);
        buffer.Span.Fill(0xFF);
        var start = PageOf(buffer);
        Assert.Equal(ownMapping, buffer.HasOwnMapping);
        Assert.True(IsMapped(start));

        buffer.Dispose();

        // Pages freed into the C library's heap stay mapped, and stay the process's, until that heap is trimmed.
        if (ownMapping)
            Assert.False(IsMapped(start));
    }

    // The first whole page of the buffer, which lies outside the collected heap and so never moves.
    static nint PageOf(PixelBuffer buffer)
    {
        var page = (nint)Environment.SystemPageSize;
        var first = Unsafe.ByteOffset(ref Unsafe.NullRef<byte>(), ref MemoryMarshal.GetReference(buffer.Span));
        return (first + page - 1) & ~(page - 1);
    }

    // The system tells which pages are resident for any address that is mapped, and refuses one that is not.
    static bool IsMapped(nint page)
    {
        var resident = new byte[1];
        return Residency(page, (nuint)Environment.SystemPageSize, resident) == 0;
    }

    [DllImport("libc", EntryPoint = "mincore")]
    static extern int Residency(nint address, nuint length, [Out] byte[] resident);
}
