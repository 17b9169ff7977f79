namespace Velorix.Desktop;

internal static class Program
{
    private static int Main(string[] args) => CommandRunner.Run(new ProgramOptions().CommandFor(Play), args);

    private static void Play(LaunchOptions options, PixelSize? size)
    {
        Art.WarmUp();
        var log = new ConsoleLog();
        using var stop = new StopSignals();
        using var game = Launcher.Start(options);
        using var host = new WindowHost(size);
        log.Open();
        host.Play(stop.Token);
    }
}
