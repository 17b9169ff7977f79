namespace Velorix.Desktop;

/// <summary>
/// The runtime's socket for diagnostic tools, which it opens in the temporary folder before any of our code runs and which
/// only an environment variable can keep shut. A process that is killed leaves it behind.
/// </summary>
internal static class DiagnosticsSocket
{
    /// <summary>In a released game, removes this process's socket, so that no tool can attach and no kill strands it.</summary>
    public static void Withdraw()
    {
#if !DEBUG
        var pattern = $"dotnet-diagnostic-{Environment.ProcessId}-*-socket";
        try
        {
            foreach (var socket in Directory.EnumerateFiles(Path.GetTempPath(), pattern))
                File.Delete(socket);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove the diagnostics socket: {failure.Message}");
        }
#endif
    }
}
