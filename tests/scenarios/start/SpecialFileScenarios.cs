namespace Velorix.Tests;

public class SpecialFileScenarios
{
    private const string Refused = "refused";
    private const string Said = "said";
    private const string Passed = "passed over";

    // Every file that the game or the editor opens, reads, appends to or holds, and what a start does when something else
    // lies in its place: it refuses to start, or it says so and goes on, or it takes a link for an absent file and writes
    // over the link. A file written whole is never opened where it lies, so only a folder there is refused.
    public static TheoryData<string, string, string> Files()
    {
        var files = new TheoryData<string, string, string>();
        void Add(string name, params string[] outcomes)
        {
            foreach (var (kind, outcome) in SpecialFile.Kinds.Zip(outcomes))
                files.Add(name, kind, outcome);
        }

        // For a FIFO, a socket, a folder and a link, in that order.
        Add("prefs.lock", Refused, Refused, Refused, Refused);
        foreach (var save in new[] { "prefs.json", "prefs.last-good.json", "editor/prefs.json" })
            Add(save, Said, Said, Refused, Passed);
        Add("prefs.json.new", Passed, Passed, Refused, Passed);
        foreach (var read in new[] { "settings.json", "remote-config.json", "device/consent.json", "device/game-services.json",
            "device/backend.json", "device/credentials.json", "editor/StreamingAssets/ServerData_tiles.json",
            "editor/StreamingAssets/ServerData_segments.json", "editor/StreamingAssets/ServerData_tiles.last-good.json" })
            Add(read, Said, Said, Said, Passed);
        foreach (var log in new[] { "device/analytics.log", "device/crashes.log", "device/notifications.log", "device/utilities.log" })
            Add(log, Said, Said, Said, Said);
        Add("velorix.log", Said, Said, Said, Said);

        // The editor's log starts afresh, written whole over whatever lies there; a folder there, which a file cannot
        // replace, leaves it unwritten with a line that says so.
        Add("editor/DebugLogs.txt", Passed, Passed, Passed, Passed);
        return files;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Something_else_than_a_file_in_a_files_place_is_never_waited_on_nor_written_through(string name, string kind, string outcome)
    {
        using var folder = new TempFolder();
        var editor = name.StartsWith("editor/", StringComparison.Ordinal);
        var data = editor ? Path.Combine(folder.Path, "editor") : folder.Path;
        var path = Path.Combine(data, editor ? name["editor/".Length..] : name);
        if (path.Contains("StreamingAssets"))
        {
            SeedEditor(data);
            File.Delete(path);
        }

        using var special = new SpecialFile(path, kind);

        string? refusal = null;
        string[] lines = [];
        var thrown = special.Guard(() => Sandbox.Run(host =>
        {
            var said = new List<string>();
            Log.Written += entry => said.Add(entry.Message);
            ErrorWatch.Excuse = _ => true;
            try
            {
                Screen.UseDesktopShape(1600, 900);
                using var phone = Launcher.Start(new LaunchOptions
                {
                    DataDirectory = data,
                    Editor = editor,
                    Scene = editor ? SceneNames.Editor : LaunchOptions.NoScene,
                });
                KRFirebaseManager.Create(KRRemoteConfigData.Instance);
                host.Step(3);
                Prefs.SetInt("probe", 1);
                Platform.ProtectedStorage.Write("probe", "1");
                phone.NativeUtils.Vibrate(1, 1);
                phone.Notifications.RemoveAll();
                phone.CrashReports.Record(new InvalidOperationException("probe"));
                phone.Analytics.LogEvent("probe", []);
                Log.Error("probe");
                host.Run(3);
            }
            catch (StartupException failure)
            {
                refusal = failure.Message;
            }

            lines = [.. said.Concat(REMain.DebugLogs.Select(line => line.Message)).Where(line => line.Contains(Path.GetFileName(name)))];
        }));

        Assert.Null(thrown);
        Assert.False(Path.Exists(special.Target), "A file was made through the link.");
        if (outcome == Refused)
        {
            Assert.NotNull(refusal);
            Assert.Contains(Path.GetFileName(name), refusal);
            Assert.Contains(kind, refusal);
            Assert.DoesNotContain('\n', refusal);
            return;
        }

        Assert.Null(refusal);
        Assert.All(lines, line => Assert.DoesNotContain('\n', line));
        if (outcome == Said)
            Assert.Contains(lines, line => line.Contains(kind));
    }

    public static TheoryData<string, string> Logs()
    {
        var logs = new TheoryData<string, string>();
        foreach (var log in new[] { "analytics.log", "crashes.log", "notifications.log", "utilities.log" })
            Array.ForEach(SpecialFile.Kinds, kind => logs.Add(log, kind));
        return logs;
    }

    // A log that a start never writes to, such as that of crashes, tells of what lies in its place as any other does:
    // once, as the game starts, and no more when a line for it comes later.
    [Theory]
    [MemberData(nameof(Logs))]
    public void A_log_with_something_else_in_its_place_says_so_once_as_the_game_starts(string log, string kind)
    {
        using var folder = new TempFolder();
        using var special = new SpecialFile(Path.Combine(folder.Path, "device", log), kind);

        var (atStart, atEnd) = (new List<string>(), new List<string>());
        var thrown = special.Guard(() => Sandbox.Run(host =>
        {
            var said = atStart;
            Log.Written += entry => said.AddRange(entry.Message.Contains(log) ? [$"{entry.Level} {entry.Message}"] : []);
            using (var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path, Scene = LaunchOptions.NoScene }))
            {
                host.Step(3);
                said = atEnd;
                phone.CrashReports.Record(new InvalidOperationException("probe"));
                phone.NativeUtils.Vibrate(1, 1);
                phone.Analytics.LogEvent("probe", []);
                phone.Notifications.RemoveAll();
            }
        }));

        Assert.Null(thrown);
        Assert.Contains(kind, Assert.Single(atStart));
        Assert.StartsWith($"{LogLevel.Warning} ", atStart[0]);
        Assert.Empty(atEnd);
    }

    // The working files and their last good copies, as a save leaves them.
    private static void SeedEditor(string data) => Sandbox.Run(host =>
    {
        Screen.UseDesktopShape(1600, 900);
        using var phone = Launcher.Start(new LaunchOptions { DataDirectory = data, Editor = true, Scene = SceneNames.Editor });
        host.Step(3);
        Assert.True(REMain.Instance!.Save(REMain.TempFileName, false, false, false));
    });
}
