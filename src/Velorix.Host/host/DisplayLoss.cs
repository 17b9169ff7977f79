using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velorix.Host;

/// <summary>
/// When the X display goes away, its library ends the process from inside whatever call noticed, with a message of its
/// own. This puts the game's shutdown save first and says so in one line of the log, which the terminal shows.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const int ExitCode = 1;
    private const string X11Library = "libX11.so.6";

    /// <summary>For a window on the X driver; any other driver ends its own way.</summary>
    public static void Watch(string? videoDriver)
    {
        if (videoDriver != "x11" || !NativeLibrary.TryLoad(X11Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&OnConnectionLost);
    }

    // The library exits when this returns, so it must not return.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        try
        {
            App.ShutDown();
        }
        catch (Exception failure)
        {
            Log.Error($"The display went away, and the game could not save: {failure.Message}");
            Environment.Exit(ExitCode);
        }

        Log.Notice("The display went away, so the game saved and closed.");
        Environment.Exit(ExitCode);
        return 0;
    }
}
