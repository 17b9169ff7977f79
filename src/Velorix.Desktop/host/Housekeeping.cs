using System.Runtime.InteropServices;

namespace Velorix.Desktop;

/// <summary>
/// Hands memory back to the system. Loading leaves much garbage, and a run makes too little to have it collected.
/// </summary>
internal static unsafe class Housekeeping
{
    /// <summary>Raised just before every thread of the game is held for a moment.</summary>
    public static event Action? Starting;

    public static void FreeMemory()
    {
        Starting?.Invoke();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The GNU C library keeps what the graphics driver has freed until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
