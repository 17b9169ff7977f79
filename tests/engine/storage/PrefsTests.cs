/*
 * Checks that the preferences store keeps its values through restarts, damaged files, full disks
 * and sudden death. A Sandbox.Run that opens the store on a folder stands for one run of the
 * program, and disposing the store saves what is pending; between runs the tests damage or inspect
 * the files. Three kinds matter: prefs.json, the older save prefs.last-good.json to fall back on,
 * and copies of damaged files set aside with "unreadable" in their names. Only the kill test
 * writes from a real child process, which runs Churn.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velorix.Tests;

public class PrefsTests
{
    /// <summary>
    /// Shared by the child that writes and the parent that checks, so that both cover the same
    /// keys.
    /// </summary>
    private const int ChurnedKeys = 300;

    // The one key of each section that a damaged value spoils.
    private static readonly Dictionary<string, string> SpoiltKey = new()
    {
        ["integers"] = "Coins",
        ["floats"] = "Music",
        ["texts"] = "Name",
        ["pluginIntegers"] = "Level",
    };

    [Fact]
    public void Every_kind_survives_a_restart_and_stays_apart_from_the_others()
    {
        // Needs escaping in JSON, holds a NUL and a character made of two UTF-16 units, and serves
        // as key and value alike.
        const string Awkward = "a \"b\"\\\n\0é😀";
        using var temp = new TempFolder();
        var folder = temp.Path;
        Sandbox.Run(() =>
        {
            using var prefs = Prefs.Open(folder);
            Prefs.SetInt("", 1);
            Prefs.SetFloat("third", 1 / 3f);
            Prefs.SetFloat("endless", float.PositiveInfinity);
            Prefs.SetString(Awkward, Awkward);
            // Half a surrogate pair cannot be written as UTF-8. It is not read back below; it must
            // only not spoil the rest of the save.
            Prefs.SetString("half a pair", "a\ud83d");
            Prefs.SetInt("changed", 4);
            // A key has one kind at a time: setting a text drops the integer, so the reads below
            // get their defaults for int and float.
            Prefs.SetString("changed", "5");
            PluginPrefs.SetInt("", 2);
            Prefs.SetInt("gone", 1);
            Prefs.Flush();
            // Deleted after a flush has put it in a save, so the deletion itself has to be saved
            // when the store is disposed.
            Prefs.Delete("gone");
        });
        Sandbox.Run(() =>
        {
            using var prefs = Prefs.Open(folder);
            Assert.Equal((1, 2), (Prefs.GetInt(""), PluginPrefs.GetInt("")));
            Assert.Equal((1 / 3f, float.PositiveInfinity), (Prefs.GetFloat("third"), Prefs.GetFloat("endless")));
            Assert.Equal(Awkward, Prefs.GetString(Awkward));
            Assert.Equal(
                (-1, -1f, "5"), (Prefs.GetInt("changed", -1), Prefs.GetFloat("changed", -1), Prefs.GetString("changed")));
            Assert.False(Prefs.Has("gone"));

            Prefs.DeleteAll();
            Assert.Equal((0, 2), (Prefs.GetInt(""), PluginPrefs.GetInt("")));
        });
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_at_once_on_a_pause()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Sandbox.Run(host =>
        {
            using var prefs = Prefs.Open(folder);
            Prefs.SetInt("unflushed", 1);
            host.Step();
            // Nothing asks for this save, so it is polled for, whereas a pause must have written
            // by the time it returns.
            WaitUntil(() => Stored(folder).Contains("unflushed"));

            Prefs.SetInt("paused", 1);
            App.SetPaused(true);
            Assert.Contains("paused", Stored(folder));
        });
    }

    [Fact]
    public void Flushing_on_every_frame_allocates_nothing()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Sandbox.Run(host =>
        {
            using var prefs = Prefs.Open(folder);
            CollectCoins(host);
            // Counts this thread only, so what a background writer allocates does not show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            CollectCoins(host);

            // The margin is for a lock's first contention. One object a frame would come to several times as much.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        });

        static void CollectCoins(HeadlessHost host)
        {
            for (var coins = 0; coins < 200; coins++)
            {
                Prefs.SetInt("Coins", coins);
                Prefs.Flush();
                host.Step();
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"integers": {"Coins": 2""")]
    [InlineData("{}")]
    [InlineData("""{"integers": [], "floats": 1, "texts": null, "pluginIntegers": "x"}""")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_one_loaded(string damage)
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        SaveCoins(folder, 1);
        // The second run makes the first run's save the last good file, so prefs.json holds 2 and
        // prefs.last-good.json 1.
        SaveCoins(folder, 2);
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Path.Combine(folder, "prefs.json"), damage);
            Sandbox.Run(() =>
            {
                var lines = new List<string>();
                Log.Written += entry => lines.Add(entry.Message);
                using var prefs = Prefs.Open(folder);
                Assert.Equal(1, Prefs.GetInt("Coins"));
                Assert.Contains(lines, line => line.Contains("set aside"));
                // Saved when the run ends. The next round damages that save and must get 1 again,
                // so a start from the last good file may not have replaced it.
                Prefs.SetInt("Coins", 3);
            });
            Assert.Equal(Enumerable.Repeat(damage, time), Directory.GetFiles(folder, "*.unreadable-*").Select(File.ReadAllText));
        }
    }

    /// <summary>What the last good file holds of what the save spoils.</summary>
    public enum LastGood
    {
        Holds,
        Lacks,
        SpoilsToo,
    }

    // A section missing or not an object; then in each section a value of the wrong type, beyond its range and of the
    // right type in the wrong form. A text has no range, but an escape can leave half a character in it.
    public static TheoryData<string, bool, string?, LastGood> Damages()
    {
        // The third item is raw JSON put in place of the section or value, and null means that the
        // section is absent. In the last row Name can be read, but the broken key beside it
        // condemns the whole section.
        var data = new TheoryData<string, bool, string?, LastGood>
        {
            { "integers", true, null, LastGood.Holds },
            { "floats", true, "\"loud\"", LastGood.Holds },
            { "texts", true, "null", LastGood.Holds },
            { "pluginIntegers", true, "[1]", LastGood.Holds },
            { "integers", true, "[1]", LastGood.Lacks },
            { "texts", true, null, LastGood.Lacks },
            { "texts", true, "{\"Name\": \"Bea\", \"\\ud83d\": \"x\"}", LastGood.Holds },
        };
        (string Section, string[] Values)[] values =
        [
            ("integers", ["\"lots\"", "\"4200\"", "99999999999", "12345.0"]),
            ("floats", ["true", "\"1e39\"", "\"loud\""]),
            ("texts", ["7", "null", "\"a\\ud83d\"", "\"\\udc00\""]),
            ("pluginIntegers", ["{}", "-2147483649", "1e3"]),
        ];
        // Crosses each damage with a last good file that has the value and one that lacks it. The
        // numbers probe the edges of an int: 99999999999 is above 2147483647 and -2147483649 one
        // below the least, while 12345.0 and 1e3 are whole but not written as integers.
        foreach (var (section, damages) in values)
        {
            foreach (var damage in damages)
            {
                data.Add(section, false, damage, LastGood.Holds);
                data.Add(section, false, damage, LastGood.Lacks);
            }

            data.Add(section, false, damages[0], LastGood.SpoilsToo);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_missing_or_damaged_section_or_value_is_taken_from_the_last_good_file_and_every_other_value_is_kept(
        string section, bool whole, string? damage, LastGood lastGoodHas)
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        // Each value differs between the two files, so a result shows which file it came from.
        var before = Entries(123456, 678, 4200, "0.5", "Ann", 3);
        var now = Entries(123999, 700, 4300, "0.25", "Bea", 4);
        var spoilt = whole ? null : SpoiltKey[section];
        if (spoilt is not null)
        {
            now[section][spoilt] = damage!;
            if (lastGoodHas == LastGood.Lacks)
                before[section].Remove(spoilt);
            else if (lastGoodHas == LastGood.SpoilsToo)
                before[section][spoilt] = damage!;
        }

        // Works out what a start must read. A lost value comes from the last good file if that
        // holds it, else it is the default that Read passes: "-" for texts, -1 for the rest. With
        // Coins spoilt to "lots", Gems stays 700 and Coins is 123456 or, if lacking, -1; with all
        // of integers lost but held there, the three are 123456, 678 and 4200. The order is that
        // of Entries, which Read must follow.
        var expected = now.SelectMany(entries => entries.Value.Select(entry =>
        {
            var lost = entries.Key == section && (whole || entry.Key == spoilt);
            var value = !lost ? entry.Value : lastGoodHas == LastGood.Holds ? before[entries.Key][entry.Key] : null;
            return $"{entry.Key}={value?.Trim('"') ?? (entries.Key == "texts" ? "-" : "-1")}";
        })).ToList();
        var beforeSections = before.ToDictionary(entries => entries.Key, entries => Section(entries.Value));
        var nowSections = now.ToDictionary(entries => entries.Key, entries => Section(entries.Value));
        if (whole)
        {
            if (lastGoodHas == LastGood.Lacks)
                beforeSections.Remove(section);
            if (damage is null)
                nowSections.Remove(section);
            else
                nowSections[section] = damage;
        }

        var lastGood = Section(beforeSections);
        var damaged = Section(nowSections);
        var lastGoodPath = Path.Combine(folder, "prefs.last-good.json");
        File.WriteAllText(lastGoodPath, lastGood);
        File.WriteAllText(Path.Combine(folder, "prefs.json"), damaged);
        // A last good file counts as damaged when it lacks a whole section or holds a spoilt
        // value. Lacking a single key does not count, as a key may simply not have been set.
        var lastGoodSetAside = lastGoodHas == (whole ? LastGood.Lacks : LastGood.SpoilsToo);
        // The first start meets the damage and tells of it; the second opens what the first saved
        // and must find nothing wrong.
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(() =>
            {
                var lines = new List<string>();
                Log.Written += entry => lines.Add(entry.Message);
                using var prefs = Prefs.Open(folder);
                Assert.Equal(expected, Read());
                var told = lines.Where(line => line.Contains("set aside")).ToList();
                if (start == 0)
                {
                    var said = Assert.Single(told, line => line.Contains($"\"{Path.Combine(folder, "prefs.json")}\""));
                    Assert.Contains($"\"{spoilt ?? section}\"", said);
                    var kept = lastGoodHas == LastGood.Holds ? "taken from the last good file" : "as the last good file lacks it too";
                    Assert.Contains(kept, said);
                    Assert.Equal(lastGoodSetAside ? 2 : 1, told.Count);
                }
                else
                {
                    Assert.Empty(told);
                }

                // Two writes, the second of which would make the first the last good file.
                Prefs.SetInt("Runs", start + 1);
                App.SetPaused(true);
                App.SetPaused(false);
                Prefs.SetInt("Runs", start + 2);
            });

            // Nor is a save that took a default made the last good file.
            if (start == 0 && lastGoodHas != LastGood.Holds)
            {
                var left = File.Exists(lastGoodPath) ? File.ReadAllText(lastGoodPath) : null;
                Assert.Equal(lastGoodSetAside ? null : lastGood, left);
            }
            else
                Assert.True(File.Exists(lastGoodPath));
        }

        // Set aside as they were; the last good file holds what the player had.
        Assert.Equal([damaged], Directory.GetFiles(folder, "prefs.json.unreadable-*").Select(File.ReadAllText));
        Assert.Equal(lastGoodSetAside ? [lastGood] : [],
            Directory.GetFiles(folder, "prefs.last-good.json.unreadable-*").Select(File.ReadAllText));
        // With prefs.json gone, the next start has only the last good file to draw on, which by
        // now must yield the same values.
        File.Delete(Path.Combine(folder, "prefs.json"));
        Sandbox.Run(() =>
        {
            using var prefs = Prefs.Open(folder);
            Assert.Equal(expected, Read());
        });

        // Values are kept as raw JSON, strings with their quotes, so that a damage can be put in
        // like any other value. Floats are written as quoted text.
        static Dictionary<string, Dictionary<string, string>> Entries(
            int coins, int gems, int best, string music, string name, int level) => new()
            {
                ["integers"] = new() { ["Coins"] = $"{coins}", ["Gems"] = $"{gems}", ["Best"] = $"{best}" },
                ["floats"] = new() { ["Music"] = $"\"{music}\"" },
                ["texts"] = new() { ["Name"] = $"\"{name}\"" },
                ["pluginIntegers"] = new() { ["Level"] = $"{level}" },
            };

        static string Section(Dictionary<string, string> entries) =>
            "{" + string.Join(", ", entries.Select(entry => $"\"{entry.Key}\": {entry.Value}")) + "}";

        static List<string> Read() =>
        [
            $"Coins={Prefs.GetInt("Coins", -1)}", $"Gems={Prefs.GetInt("Gems", -1)}", $"Best={Prefs.GetInt("Best", -1)}",
            $"Music={Prefs.GetFloat("Music", -1).ToString(CultureInfo.InvariantCulture)}", $"Name={Prefs.GetString("Name", "-")}",
            $"Level={PluginPrefs.GetInt("Level", -1)}",
        ];
    }

    [Fact]
    public void Without_a_last_good_file_a_value_that_does_not_read_takes_its_default_is_named_once_and_the_rest_is_kept()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        // Integers read only as bare whole numbers within range, floats also as quoted text, so
        // "1e3" and "-Infinity" pass while "1e39", beyond a float, does not. Sound values stand
        // beside damaged ones in each section to show that they are kept.
        const string Damaged = """
            {
              "\ud83d": 1,
              "integers": { "Coins": "lots", "Gems": 99999999999, "Runs": 1.5, "Best": 1234, "Shield": null },
              "floats": { "Music": "loud", "Sound": 0.5, "Speed": "1e3", "Tilt": {}, "Far": "1e39", "Sky": "-Infinity" },
              "texts": { "Name": "Ann", "Bare": 7, "Half": "\ud83d" },
              "pluginIntegers": { "Level": true, "Signed": 1 }
            }
            """;
        File.WriteAllText(Path.Combine(folder, "prefs.json"), Damaged);
        string[] unread = ["Coins", "Gems", "Runs", "Shield", "Music", "Tilt", "Far", "Bare", "Half", "Level"];
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(() =>
            {
                var lines = new List<string>();
                Log.Written += entry => lines.Add(entry.Message);
                using var prefs = Prefs.Open(folder);
                Assert.Equal((-1, -1, -1, 1234 + start, -1), (Prefs.GetInt("Coins", -1), Prefs.GetInt("Gems", -1),
                    Prefs.GetInt("Runs", -1), Prefs.GetInt("Best", -1), Prefs.GetInt("Shield", -1)));
                Assert.Equal((-1f, 0.5f, 1000f, -1f, -1f, float.NegativeInfinity), (Prefs.GetFloat("Music", -1),
                    Prefs.GetFloat("Sound", -1), Prefs.GetFloat("Speed", -1), Prefs.GetFloat("Tilt", -1),
                    Prefs.GetFloat("Far", -1), Prefs.GetFloat("Sky", -1)));
                Assert.Equal(
                    ("Ann", "-", "-"), (Prefs.GetString("Name"), Prefs.GetString("Bare", "-"), Prefs.GetString("Half", "-")));
                Assert.Equal((-1, 1), (PluginPrefs.GetInt("Level", -1), PluginPrefs.GetInt("Signed", -1)));
                // Counts a key only if exactly one line names it, so a key told of twice fails
                // too. The second start names none, as the first has saved the file without them.
                var named = unread.Where(key => lines.Count(line => line.Contains($"\"{key}\"")) == 1);
                Assert.Equal(start == 0 ? unread : [], named);
                Prefs.SetInt("Best", 1235);
            });
        }

        Assert.Equal([Damaged], Directory.GetFiles(folder, "prefs.json.unreadable-*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_damaged_last_good_file_is_named_once_and_set_aside_beside_a_good_one()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        SaveCoins(folder, 1);
        SaveCoins(folder, 2);
        // Only the last good file is cut short; prefs.json still holds 2 and must be loaded as it
        // is.
        File.WriteAllText(Path.Combine(folder, "prefs.last-good.json"), "{\"cut");
        for (var start = 0; start < 2; start++)
        {
            Sandbox.Run(() =>
            {
                var lines = new List<string>();
                Log.Written += entry => lines.Add(entry.Message);
                using var prefs = Prefs.Open(folder);
                Assert.Equal(2, Prefs.GetInt("Coins"));
                Assert.Equal(1 - start, lines.Count(line => line.Contains("prefs.last-good.json") && line.Contains("set aside")));
            });
        }

        Assert.Equal(["{\"cut"], Directory.GetFiles(folder, "prefs.last-good.json.unreadable-*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_full_disk_is_told_once_a_spell_damages_nothing_leaves_no_draft_and_is_retried()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        SaveCoins(folder, 1);
        Sandbox.Run(host =>
        {
            using var prefs = Prefs.Open(folder);
            var good = Stored(folder);
            var errors = 0;
            Log.Written += entry => errors += entry.IsFailure ? 1 : 0;

            for (var spell = 1; spell <= 2; spell++)
            {
                // Too little room for a save, so the three saves below fail.
                TestDisk.Install(room: 10);
                for (var coins = 0; coins < 3; coins++)
                    SaveNow(1000 * spell + coins);
                host.Step(2);
                ErrorWatch.Expect("could not save");
                // Three failed saves make one error a spell, and the second spell is told of anew.
                Assert.Equal(spell, errors);
                Assert.Contains("No space left", Prefs.TakeWriteFailure());
                Assert.Null(Prefs.TakeWriteFailure());
                Assert.Equal(good, Stored(folder));
                Assert.Empty(Directory.GetFiles(folder, "*" + WholeFile.DraftSuffix));

                // The disk has room again and nothing calls Prefs or steps a frame, so the store
                // has to retry by itself, with the latest value: 1002 after the first spell.
                TestDisk.Install();
                WaitUntil(() => Stored(folder).Contains($"{1000 * spell + 2}"));
                good = Stored(folder);
            }
        });

        // A pause saves before it returns, and resuming lets the next call pause anew.
        static void SaveNow(int coins)
        {
            Prefs.SetInt("Coins", coins);
            App.SetPaused(true);
            App.SetPaused(false);
        }
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_made_is_refused_in_one_line()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        Sandbox.Run(() =>
        {
            using (Prefs.Open(folder))
                Assert.Matches("^Another copy[^\n]*$", Assert.Throws<StartupException>(() => Prefs.Open(folder)).Message);
            Prefs.Open(folder).Dispose();

            // The lock file is left behind when the store is disposed, so no folder can be made
            // under it.
            var underAFile = Path.Combine(folder, "prefs.lock", "data");
            Assert.Matches("^Cannot write[^\n]*$", Assert.Throws<StartupException>(() => Prefs.Open(underAFile)).Message);

            foreach (var name in new[] { "prefs.json", "prefs.last-good.json", "prefs.json.new" })
            {
                var inTheWay = Directory.CreateDirectory(Path.Combine(folder, name));
                // A refused start must release its hold on the folder, or the next name would meet
                // "Another copy" instead.
                var refusal = Assert.Throws<StartupException>(() => Prefs.Open(folder)).Message;
                Assert.Matches($"^Cannot use [^\n]*\"{Regex.Escape(name)}\" in it is a folder[^\n]*$", refusal);
                // Deletes only an empty folder, so the store may not have put anything in it.
                inTheWay.Delete();
            }
        });
    }

    // The store asks the same disk as every write does: one that refuses files refuses the start, and a full one lets the
    // game start, to say so at its first save.
    [Fact]
    public void A_folder_that_takes_no_files_is_refused_at_the_start_and_a_full_one_is_not()
    {
        using var temp = new TempFolder();
        Sandbox.Run(() =>
        {
            TestDisk.InstallRefusing(_ => true);
            var refusal = Assert.Throws<StartupException>(() => Prefs.Open(temp.Path)).Message;
            Assert.Equal($"Cannot write to the data folder \"{temp.Path}\": access is denied", refusal);

            TestDisk.Install(room: 0);
            Prefs.Open(temp.Path).Dispose();
            Assert.Equal(["prefs.lock"], Directory.GetFiles(temp.Path).Select(Path.GetFileName));
        });
    }

    [Fact]
    public void Killed_at_random_moments_of_constant_writing_it_reopens_whole()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        for (var round = 0; round < 12; round++)
        {
            using var child = ChildProcess.Start(Churn, folder);
            // Waits until the child has confirmed a first save, so the kill cannot fall before
            // there is anything to check.
            var firstLine = child.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(120));
            child.Kill();
            child.WaitForExit();
            // The child prints a number only once its save is done, so the highest one printed
            // must be on the disk.
            var confirmed = $"{firstLine}\n{child.StandardOutput.ReadToEnd()}".Trim().Split('\n').Max(int.Parse);

            Sandbox.Run(() =>
            {
                using var prefs = Prefs.Open(folder);
                // One distinct number under all keys means that no save was read half old and half
                // new.
                var generation = Assert.Single(Enumerable.Range(0, ChurnedKeys).Select(key => Prefs.GetInt($"{key}")).Distinct());
                Assert.True(generation >= confirmed);
            });
            Assert.Empty(Directory.GetFiles(folder, "*.unreadable-*"));
        }
    }

    // Runs in the child: every state that it flushes holds the same number under all keys.
    private static void Churn(string folder)
    {
        // Left undisposed, as the process is killed; its death must free the folder for the
        // parent.
        Prefs.Open(folder);
        var giveUp = Task.Delay(TimeSpan.FromMinutes(1));
        // Goes on from the stored number, so the numbers rise from round to round in the shared
        // folder.
        for (var generation = Prefs.GetInt("0") + 1; !giveUp.IsCompleted; generation++)
        {
            for (var key = 0; key < ChurnedKeys; key++)
                Prefs.SetInt($"{key}", generation);
            App.SetPaused(true);
            App.SetPaused(false);
            Console.WriteLine(generation);
        }
    }

    /// <summary>
    /// One whole run: no flush is asked for, disposing the store writes the value.
    /// </summary>
    private static void SaveCoins(string folder, int coins) => Sandbox.Run(() =>
    {
        using var prefs = Prefs.Open(folder);
        Prefs.SetInt("Coins", coins);
    });

    /// <summary>
    /// An absent file, or one that cannot be read at this moment, gives an empty text, so that
    /// pollers try again.
    /// </summary>
    private static string Stored(string folder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(folder, "prefs.json"));
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>
    /// Blocks the test's thread, so the condition must come true without a frame being stepped;
    /// after a minute the test fails.
    /// </summary>
    private static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));
}
