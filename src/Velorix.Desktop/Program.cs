using System.Diagnostics;

namespace Velorix.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        DiagnosticsSocket.Withdraw();
        return CommandRunner.Run(new ProgramOptions().CommandFor(Play), args);
    }

    private static void Play(LaunchOptions options, PixelSize? size)
    {
        if (PlayUntilClosed(options, size).RestartRequested)
            StartAgain();
    }

    private static NativeUtilsStandIn PlayUntilClosed(LaunchOptions options, PixelSize? size)
    {
        // Before the data folder is made: without a display, nothing is written.
        WindowHost.RequireDisplay();
        GameWarmUp.Start();
        var log = new ConsoleLog();
        using var stop = new StopSignals();
        using var game = Launcher.Start(options);
        using var host = new WindowHost(options.Editor ? Windows.Editor(size) : Windows.Phone(size));
        log.Open();
        host.Play(stop.Token);
        return game.NativeUtils;
    }

    private static void StartAgain()
    {
        // The first argument is the program's assembly, which only the bare runtime needs to be told.
        var arguments = Environment.GetCommandLineArgs();
        if (Environment.ProcessPath is { } program)
            Process.Start(program, Path.GetFileNameWithoutExtension(program) == "dotnet" ? arguments : arguments[1..]).Dispose();
    }
}
