using System.Collections.Concurrent;

namespace Velorix.Tests;

public class WholeFileTests
{
    [Fact]
    public void The_save_the_level_files_and_the_phones_files_each_reach_the_disk_before_they_take_the_files_place() =>
        Sandbox.Run(host =>
        {
            var synced = new ConcurrentQueue<string>();
            TestDisk.Install(synced: synced);
            using var session = new EditorSession(host);
            synced.Clear();

            session.Player.Press("Save");
            Prefs.SetInt("Coins", 1);
            App.SetPaused(true);
            Platform.ProtectedStorage.Write("token", "secret");

            string[] files = ["ServerData_segments.json", "ServerData_tiles.json", "prefs.json", "credentials.json"];
            Assert.Empty(files.Select(file => file + WholeFile.DraftSuffix).Except(synced.Select(Path.GetFileName)));
            Assert.Empty(Directory.GetFiles(session.Folder, "*" + WholeFile.DraftSuffix, SearchOption.AllDirectories));
        });

    [Fact]
    public void A_disk_that_fills_up_keeps_the_old_file_and_leaves_no_draft() => Sandbox.Run(() =>
    {
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, "file.json");
        var kept = Path.Combine(temp.Path, "kept.json");
        WholeFile.Write(path, "old");

        TestDisk.Install(room: 2);
        var failure = Assert.Throws<IOException>(() => WholeFile.Write(path, "new", keepOldAs: kept));
        Assert.Contains("No space left", failure.Message);
        Assert.Equal(["file.json"], Directory.GetFiles(temp.Path).Select(Path.GetFileName));
        Assert.Equal("old", File.ReadAllText(path));

        TestDisk.Install();
        WholeFile.Write(path, "new", keepOldAs: kept, ownerOnly: true);
        Assert.Equal(("new", "old"), (File.ReadAllText(path), File.ReadAllText(kept)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    });
}
