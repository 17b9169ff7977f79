using System.Runtime.InteropServices;

namespace Velorix.Desktop;

/// <summary>
/// Hands memory back to the system. Loading leaves much garbage, and a run makes too little to have it collected.
/// </summary>
internal static unsafe class Housekeeping
{
    /// <summary>Raised just before every thread of the game is held for a moment.</summary>
    public static event Action? Starting;

    /// <summary>
    /// Has the C library share a few pools of memory between all threads. By default it gives most threads that ask one
    /// of their own, each keeping what its thread freed, which the many threads of drawing and rasterising add up to.
    /// </summary>
    public static void SharePools()
    {
        const int ArenaMax = -8;
        const int Pools = 2;
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(ArenaMax, Pools);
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
