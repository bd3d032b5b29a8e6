namespace Landwright.Tests.Platform.Hosting;

public sealed class YoungHeapTests : PlatformTest
{
    [Fact]
    public void Frames_that_allocate_much_collect_the_youngest_generation_before_it_outgrows_its_bound()
    {
        const int Frames = 64, BytesAFrame = 1 << 20;
        RunFrames();
        var before = GC.CollectionCount(0);
        for (var frame = 0; frame < Frames; frame++)
        {
            // Garbage in pieces below the large objects' size, as a frame's or a load's objects are.
            for (var piece = 0; piece < BytesAFrame / 8192; piece++)
                GC.KeepAlive(new byte[8192]);
            RunFrames();
        }

        // The runtime left to itself collects once in a dozen megabytes or more; held to the bound, once in four.
        Assert.InRange(GC.CollectionCount(0) - before, Frames * BytesAFrame / YoungHeap.MostBytes - 2, Frames);
        var last = GC.GetGCMemoryInfo(GCKind.Ephemeral);
        Assert.InRange(last.GenerationInfo[0].SizeBeforeBytes, 0, YoungHeap.MostBytes + 2 * BytesAFrame);
    }
}
