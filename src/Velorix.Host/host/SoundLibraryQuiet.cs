using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velorix.Host;

/// <summary>Keeps the Linux sound library's own complaints off the console, where the speaker says in one line what they come to.</summary>
/// <remarks>
/// Without a sound card the library prints a line for each step of its search before the device fails to open. Its
/// handler of complaints belongs to the library, which stays loaded here, so the speaker's device opens under it.
/// </remarks>
internal static unsafe class SoundLibraryQuiet
{
    private const string Library = "libasound.so.2";
    private const string SetHandler = "snd_lib_error_set_handler";

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, SetHandler, out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // The library passes the complaint's arguments after the format; a handler that reads none of them may leave them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
