/*
 * Starts the game without a window, with standard error redirected to a string, and checks what
 * ConsoleLog writes to the terminal and to the log file. Each test swaps Console.Error before the
 * log opens and puts it back in a finally block, as it is shared by the whole process. The
 * captured text is examined only after the launched game has been disposed of.
 */
namespace Velorix.Tests;

public class ConsoleLogTests
{
    [Fact]
    public void An_error_reaches_standard_error_in_its_one_line_and_only_an_exception_brings_its_stack()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        var working = Directory.CreateDirectory(Path.Combine(data, "StreamingAssets")).FullName;
        // The JSON breaks off in the middle of a name, so reading the tiles must fail and give the
        // warning looked for below.
        File.WriteAllText(Path.Combine(working, "ServerData_tiles.json"), """{"Tiles": [{"Name": "Cut""");

        var said = Sandbox.Get(() =>
        {
            var before = Console.Error;
            using var output = new StringWriter();
            // Redirected before the log is opened, so that everything the log writes is caught.
            Console.SetError(output);
            try
            {
                // The errors below are logged on purpose and must not count as failures of the
                // test.
                ErrorWatch.Excuse = _ => true;
                new ConsoleLog().Open();
                Screen.UseDesktopShape(1600, 900);
                var host = new HeadlessHost();
                using var phone = Launcher.Start(new LaunchOptions { DataDirectory = data, Editor = true, Scene = SceneNames.Editor });
                host.Step(3);
                Log.Error("Not saved: the disk is full");
                // Guard catches the exception and logs it, so the test goes on and the entry
                // carries a stack trace.
                Log.Guard(() => throw new InvalidOperationException("A fault of the program's own"));
            }
            finally
            {
                Console.SetError(before);
            }

            return output.ToString();
        });

        // Other tests may write meanwhile; only the entries matter, each a line that starts with its level.
        var entries = said.Split('\n').Aggregate(new List<List<string>>(), (entries, line) =>
        {
            // A line with a bracket opens an entry, a stack line joins the last one, and other
            // lines are dropped. "[Exception] …" followed by two "   at " lines becomes one entry
            // of three lines.
            if (line.StartsWith('['))
                entries.Add([line]);
            else if (entries.Count > 0 && line.StartsWith("   at "))
                entries[^1].Add(line);
            return entries;
        });
        Assert.Contains(entries, entry => entry[0].StartsWith("[Warning] ") && entry[0].Contains("ServerData_tiles.json"));
        Assert.Contains(entries, entry => entry[0] == "[Error] Not saved: the disk is full");
        // Entries of other levels must stand alone, so a stack printed under a warning or a plain
        // error would fail here.
        Assert.All(entries.Where(entry => !entry[0].StartsWith("[Exception] ")), entry => Assert.Single(entry));
        Assert.True(entries.Single(entry => entry[0].Contains("A fault of the program's own")).Count > 1);
    }

    [Fact]
    public void The_terminal_shows_warnings_and_notices_while_every_line_goes_to_the_log_file_which_stays_bounded()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "velorix.log");
        var said = Sandbox.Get(() =>
        {
            var before = Console.Error;
            using var output = new StringWriter();
            Console.SetError(output);
            try
            {
                new ConsoleLog().Open();
                // No scene is needed: starting with this data directory is enough for the log file
                // to appear in it.
                using var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path, Scene = LaunchOptions.NoScene });
                Log.Info("A plain line for the file");
                Log.Notice("A line for the player");
                Log.Warning("A warning for both");
            }
            finally
            {
                Console.SetError(before);
            }

            return output.ToString();
        });

        Assert.Contains("[Notice] A line for the player", said);
        Assert.Contains("[Warning] A warning for both", said);
        // The plain line must be missing here and present in the file, which shows that the
        // terminal filters and the file does not.
        Assert.DoesNotContain("A plain line for the file", said);
        var logged = File.ReadAllText(file);
        Assert.Contains("[Info] A plain line for the file", logged);
        Assert.Contains("[Notice] A line for the player", logged);
        Assert.Contains("[Warning] A warning for both", logged);

        // A long session rolls the file over, keeping the part before: a megabyte and a half of lines leaves a sixth of it.
        var line = new string('x', 200);
        Sandbox.Run(() =>
        {
            // A second start uses the same folder, so the lines go on into the same log file.
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path, Scene = LaunchOptions.NoScene });
            for (var count = 0; count < 7500; count++)
                Log.Info($"{count} {line}");
        });
        // The newest line must be in the current file and not in the one set aside.
        Assert.EndsWith($"[Info] 7499 {line}\n", File.ReadAllText(file));
        // Each line takes about 213 bytes, so 7500 make some 1.6 million. The two files together
        // must hold between 262,144 and 614,400 bytes: the upper bound catches a log that keeps
        // growing, the lower one a rollover that throws too much away.
        Assert.InRange(new FileInfo(file).Length + new FileInfo(file + ".old").Length, 256 << 10, 600 << 10);
    }
}
