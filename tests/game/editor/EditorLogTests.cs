/*
 * Checks the editor's log in its three forms: the lines held in REMain.DebugLogs, the file at
 * REMain.DebugLogPath and the logs window. A line goes into the list when it is logged, and a
 * failure brings the file up to date with the lines before it. The list is static state of REMain,
 * so a test that compares the whole of it clears it first.
 */
namespace Velorix.Tests;

public class EditorLogTests
{
    [Fact]
    public void The_log_file_takes_each_line_once_at_the_next_failure_and_a_restarted_shell_hooks_the_log_once() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var path = REMain.DebugLogPath;
            Assert.Equal(Path.Combine(session.Folder, "DebugLogs.txt"), path);
            // Lines from the editor's start must be gone from the list, since the whole list is
            // later compared with the file, which InitDebugLogging begins again.
            REMain.DebugLogs.Clear();
            REMain.InitDebugLogging();
            var header = File.ReadAllText(path);
            // The pattern ends after the first line break, so the new file holds its heading and
            // nothing else.
            Assert.Matches("^DebugLogs.txt.     Opened: [^\n]+\n$", header);

            Log.Warning("first warning");
            Log.Error("first error");
            // The warning is checked only once the error has been logged, as it is the failure
            // that must bring both lines into the file, in order.
            Assert.Equal(header + "first warning\nfirst error\n", File.ReadAllText(path));
            Log.Exception(new InvalidOperationException("second error"));
            var exception = REMain.DebugLogs[^1];
            Assert.Equal(LogLevel.Exception, exception.LType);
            Assert.StartsWith("InvalidOperationException: second error" + Environment.NewLine, exception.Message);
            Log.Info("a later line");
            for (var error = 0; error < 20; error++)
                Log.Error($"error {error}");
            // The file was written at each of the twenty errors. Comparing it with the whole list
            // shows that no write repeated, dropped or moved a line, including the plain one
            // logged before them.
            Assert.Equal(header + string.Concat(REMain.DebugLogs.Select(line => line.Message + "\n")), File.ReadAllText(path));

            // A play-test and back start the shell again: the file starts afresh and a line is kept and written once.
            REMain.InitDebugLogging();
            REMain.DebugLogs.Clear();
            Log.Error("after the play-test");
            // If the second InitDebugLogging had hooked the log again beside the first hook, this
            // one error would be kept twice.
            Assert.Single(REMain.DebugLogs);
            Assert.Matches("^DebugLogs.txt.     Opened: [^\n]+\nafter the play-test\n$", File.ReadAllText(path));
            ErrorWatch.Expect("first error");
            ErrorWatch.Expect("second error");
            ErrorWatch.Expect("error ");
            ErrorWatch.Expect("after the play-test");
        });

    // As every log does: the window says once that the file cannot be written, each failure tries it again, and once it
    // takes its lines, a later failure to write it is said again.
    [Fact]
    public void A_log_file_that_cannot_be_written_is_said_once_until_it_takes_its_lines_again() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var path = REMain.DebugLogPath;
        // Reads the list afresh at each call, so it gives the notices logged up to that moment.
        string[] Told() => [.. REMain.DebugLogs.Select(line => line.Message).Where(line => line.Contains("cannot be written"))];

        for (var spell = 1; spell <= 2; spell++)
        {
            // Only the log file is refused; other paths still work.
            TestDisk.InstallRefusing(at => at == path);
            for (var error = 0; error < 3; error++)
                Log.Error($"refused {spell}.{error}");
            // Three failures in a spell add one notice: the total is 1 after the first spell and 2
            // after the second.
            Assert.Equal(spell, Told().Length);

            TestDisk.Install();
            Log.Error($"taken {spell}");
            // The notice is a logged line as well and reaches the file with the others, so the
            // latest one is cut out before the end is compared. The lines refused during the spell
            // must have been kept and written now.
            Assert.EndsWith($"refused {spell}.2\ntaken {spell}\n", File.ReadAllText(path).Replace(Told()[^1] + "\n", ""));
        }

        Assert.All(Told(), line => Assert.Contains("denied", line));
        ErrorWatch.Expect("refused");
        ErrorWatch.Expect("taken");
    });

    [Fact]
    public void The_logs_window_opens_at_its_newest_line_and_follows_new_ones_from_there_and_the_log_keeps_the_newest_5000() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var player = session.Player;
            for (var i = 0; i <= RESettings.MaxDebugLogs; i++)
                Log.Info($"line {i}");
            Assert.Equal((RESettings.MaxDebugLogs, "line 1"), (REMain.DebugLogs.Count, REMain.DebugLogs[0].Message));

            Log.Error("something broke");
            player.Step(2);
            // Nothing was pressed: the error alone opens the window.
            Assert.True(Velorix.Game.RunEdit.BaseWindow.GetWindow<Velorix.Game.RunEdit.DebugLogWindow>().isOpen);
            Assert.Contains("something broke", player.GuiTexts);
            Assert.DoesNotContain("line 1", player.GuiTexts);
            ErrorWatch.Expect("something broke");

            // At its end, the window follows the lines that come; scrolled up, it stays; opened again, it is at the end.
            Log.Info("a later line");
            player.Step(3);
            Assert.Contains("a later line", player.GuiTexts);
            var window = Velorix.Game.RunEdit.BaseWindow.GetWindow<Velorix.Game.RunEdit.DebugLogWindow>();
            // The pointer is put over a line of the list first, so that the wheel turns the list
            // and not something else.
            InputFeed.PointerMove(Gui.ToScreen(player.GuiControl("a later line").Rect.Centre));
            player.Step();
            InputFeed.TurnWheel(20);
            player.Step(2);
            Log.Info("while scrolled up");
            player.Step(3);
            Assert.DoesNotContain("while scrolled up", player.GuiTexts);
            // Closing and opening again drops the scrolled position, so the line that was out of
            // sight before is now shown.
            window.Close();
            player.Step(2);
            player.Press("Logs");
            player.Step(3);
            Assert.Contains("while scrolled up", player.GuiTexts);
        });
}
