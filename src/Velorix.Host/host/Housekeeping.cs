using System.Runtime.InteropServices;

namespace Velorix.Host;

/// <summary>
/// Hands memory back to the system. Loading leaves much garbage, and a run makes too little to have it collected.
/// </summary>
public static unsafe class Housekeeping
{
    /// <summary>Raised just before every thread of the game is held for a moment.</summary>
    public static event Action? Starting;

    /// <summary>
    /// Has the C library share a few pools of memory between all threads, hand large blocks back when they are freed, and
    /// keep the free end of a pool for the next frame.
    /// </summary>
    /// <remarks>
    /// By default it gives most threads that ask a pool of their own, each keeping what its thread freed, which the many
    /// threads of drawing and rasterising add up to. And each time a large block is freed it raises the size from which
    /// a block gets a mapping of its own, so that the graphics driver's passing buffers soon stay in the pools as well.
    /// The driver also takes megabytes in small blocks for each frame and frees them all at its end: were the free end
    /// handed back each time, every frame would map it anew, fault on each of its pages and stop every processor to
    /// forget the old mapping, which in a large window cost more than drawing the interface. What the end keeps is
    /// handed back at each lull.
    /// </remarks>
    public static void SharePools()
    {
        const int TrimThreshold = -1;
        const int ArenaMax = -8;
        const int Pools = 2;
        const int MapThreshold = -3;
        const int LargeBlock = 256 << 10;
        const int FramesWorth = 32 << 20;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            return;
        var set = (delegate* unmanaged<int, int, int>)setOption;
        set(ArenaMax, Pools);
        set(MapThreshold, LargeBlock);
        set(TrimThreshold, FramesWorth);
    }

    public static void FreeMemory()
    {
        // What the last scene played fades out in the sound that is mixed ahead, so that its music can go at once: each
        // piece takes megabytes, and is made again when next asked for.
        Mixer.FollowSources();
        Starting?.Invoke();
        Mixer.GiveBackUnusedSamples();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what the graphics driver has freed until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
