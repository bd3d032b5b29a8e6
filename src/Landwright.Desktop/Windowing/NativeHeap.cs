using System.Runtime.InteropServices;

namespace Landwright.Desktop;

/// <summary>
/// The software OpenGL keeps every texture in the process's own heap, beside the decoded pictures on their way to it.
/// Left to itself, the C library raises the size from which a block gets a mapping of its own to that of the largest
/// block freed so far, so after the first atlas has been uploaded, later atlases and their mip levels are carved out of
/// the shared heap, which holds on to the pages of each one freed. With the size fixed, a freed picture or texture goes
/// back to the system at once. One that set the size themselves wins.
/// </summary>
public static partial class NativeHeap
{
    // Above what a frame allocates (the vertices of a crowded board's thousands of quads, some 300 KB, which a smaller
    // size would map and unmap, page by page, on every frame that changes their number), and below the pictures: an
    // atlas page, a map, the glyph page, and also a halved page or a small picture and their levels, which a larger
    // size would leave to the shared heap.
    const int OwnMappingFrom = 512 << 10;

    // When the library moves the size itself, it lets the top of a heap keep twice that much free: enough that a
    // frame's vertices do not give their pages back only to take them again in the next frame.
    const int KeptAtTop = 2 * OwnMappingFrom;

    // Left to itself, the C library gives each thread that allocates a heap of its own, up to eight for each processor:
    // the decoders, the renderer's threads and the runtime's each kept a heap with its own free top and its own scraps,
    // some megabytes in all. Few threads allocate much at once here, so two heaps would do. The library fixes its
    // bound once it holds more than eight heaps, which the runtime's own threads do not reach before the launch
    // begins: the heaps made until then stay, and the threads that come later share them.
    const int MostHeaps = 2;

    // The C library's own names for the settings.
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    static readonly string[] Settings = ["MALLOC_MMAP_THRESHOLD_", "MALLOC_ARENA_MAX", "GLIBC_TUNABLES"];

    /// <summary>
    /// Takes effect for the blocks allocated after it, and for the threads that first allocate after it: called first
    /// of all in a launch, before the game starts threads of its own.
    /// </summary>
    public static void GiveLargeBlocksTheirOwnMapping()
    {
        if (!OperatingSystem.IsLinux() || Array.Exists(Settings, name => Environment.GetEnvironmentVariable(name) != null))
            return;
        try
        {
            _ = SetOption(MmapThreshold, OwnMappingFrom);
            _ = SetOption(TrimThreshold, KeptAtTop);
            _ = SetOption(ArenaMax, MostHeaps);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own way.
        }
    }

    /// <summary>
    /// Gives the free pages of every heap back to the system. Each thread that allocates much gets a heap of its own,
    /// whose top keeps up to <see cref="KeptAtTop"/> free, for as long as the process lives: for a thread that is done,
    /// such as the one that prepares the renderer.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it keeps its pages.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
