namespace Velorix.Tests;

/// <summary>Starts the phone on an empty stage, for tests of the services. For use inside a sandbox.</summary>
internal static class TestPhone
{
    public static VirtualPhone Start(string folder) =>
        Launcher.Start(new LaunchOptions { DataDirectory = folder, Scene = LaunchOptions.NoScene });

    /// <summary>Runs a test in a sandbox, on a phone with a data folder of its own.</summary>
    public static void Run(Action<HeadlessHost, VirtualPhone> test)
    {
        using var folder = new TempFolder();
        Run(folder.Path, test);
    }

    /// <summary>Each call on the same folder is a restart.</summary>
    public static void Run(string folder, Action<HeadlessHost, VirtualPhone> test) => Sandbox.Run(host =>
    {
        using var phone = Start(folder);
        test(host, phone);
    });

    public static string[] Named(this AnalyticsStandIn analytics, string name) =>
        [.. analytics.Events.Where(logged => logged.name == name).Select(logged => logged.ToString())];
}
