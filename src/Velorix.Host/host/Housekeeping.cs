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
    /// Has the C library share a few pools of memory between all threads, and hand large blocks back when they are freed.
    /// </summary>
    /// <remarks>
    /// By default it gives most threads that ask a pool of their own, each keeping what its thread freed, which the many
    /// threads of drawing and rasterising add up to. And each time a large block is freed it raises the size from which
    /// a block gets a mapping of its own, so that the graphics driver's passing buffers soon stay in the pools as well.
    /// </remarks>
    public static void SharePools()
    {
        const int ArenaMax = -8;
        const int Pools = 2;
        const int MapThreshold = -3;
        const int LargeBlock = 256 << 10;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            return;
        var set = (delegate* unmanaged<int, int, int>)setOption;
        set(ArenaMax, Pools);
        set(MapThreshold, LargeBlock);
    }

    public static void FreeMemory()
    {
        Starting?.Invoke();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what the graphics driver has freed until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
