namespace Velorix.Tests;

public class LogFileTests
{
    private const string Refused = "refused";
    private const string Full = "full";

    public static TheoryData<string, string> LogsAndCauses()
    {
        var cases = new TheoryData<string, string>();
        string[] logs = ["velorix.log", "device/analytics.log", "device/crashes.log", "device/notifications.log", "device/utilities.log"];
        foreach (var log in logs)
        {
            foreach (var cause in new[] { Refused, Full, SpecialFile.Fifo, SpecialFile.Folder })
                cases.Add(log, cause);
        }

        return cases;
    }

    // The program's log and each of the phone's, which a start may never write to (that of crashes), kept from an earlier
    // start, cannot be written: it says so once while the game writes to it flush after flush, its lines are written again
    // once it can be, and it says so again when it fails again.
    [Theory]
    [MemberData(nameof(LogsAndCauses))]
    public void A_log_that_cannot_be_written_says_so_once_until_it_can_be_again(string log, string cause)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, log);
        var away = path + ".away";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        const string Earlier = "an earlier start\n";
        File.WriteAllText(path, Earlier);
        var isSpecial = SpecialFile.Kinds.Contains(cause);
        if (isSpecial)
            File.Move(path, away);
        // For the other causes, a FIFO that lies apart and that nothing opens lends the work its guard.
        using var special = new SpecialFile(isSpecial ? path : away, isSpecial ? cause : SpecialFile.Fifo);

        // What lies in the log's place changes places with a file of the log's.
        void Swap()
        {
            var lying = path + ".lying";
            Directory.Move(path, lying);
            Directory.Move(away, path);
            Directory.Move(lying, away);
        }

        void Break()
        {
            if (cause == Refused)
                TestDisk.InstallRefusing(at => at == path);
            else if (cause == Full)
                TestDisk.Install(room: 0, at: at => at == path);
            else
                Swap();
        }

        void Mend()
        {
            if (isSpecial)
                Swap();
            else
                TestDisk.Install();
        }

        var told = new List<string>();
        var thrown = special.Guard(() => Sandbox.Run(host =>
        {
            if (!isSpecial)
                Break();
            Log.Written += entry => told.AddRange(entry.Message.Contains(path) ? [$"{entry.Level} {entry.Message}"] : []);
            using var phone = TestPhone.Start(folder.Path);
            var line = 0;
            void WriteAndFlush(int times)
            {
                for (var i = 0; i < times; i++)
                {
                    line++;
                    Log.Info($"line {line}");
                    phone.Analytics.LogEvent($"line{line}", []);
                    phone.CrashReports.Record(new InvalidOperationException($"line {line}"));
                    phone.Notifications.RemoveAll();
                    phone.NativeUtils.Vibrate(line, 1);
                    App.SetPaused(true);
                    App.SetPaused(false);
                    host.Step();
                }
            }

            WriteAndFlush(5);
            Assert.Single(told);
            Mend();
            WriteAndFlush(2);
            Assert.Single(told);
            Assert.StartsWith(Earlier, File.ReadAllText(path));
            Assert.NotEqual(Earlier, File.ReadAllText(path));

            Break();
            WriteAndFlush(5);
            Mend();
        }));

        Assert.Null(thrown);
        Assert.Equal(2, told.Count);
        Assert.All(told, said => Assert.StartsWith($"{LogLevel.Warning} ", said));
        Assert.All(told, said => Assert.Contains(cause == Refused ? "denied" : cause == Full ? "No space left" : $"is {cause}", said));
    }
}
