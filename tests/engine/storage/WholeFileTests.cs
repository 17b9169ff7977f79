/*
 * Checks that new text reaches the disk as a draft before it takes a file's place, and what a
 * failed write leaves in the folder and in its message. Faults come from TestDisk, which sets the
 * static OutsideFile.OpenOnDisk and so governs the files opened after it is installed, or from a
 * folder that stands in the way. A faulty disk must therefore be installed after the old files are
 * written and before the write under test.
 */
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
            // Drops whatever was synced while the session opened, so that only the four writes
            // below can satisfy the check.
            synced.Clear();

            session.Player.Press("Save");
            Prefs.SetInt("Coins", 1);
            App.SetPaused(true);
            Platform.ProtectedStorage.Write("token", "secret");

            string[] files = ["ServerData_segments.json", "ServerData_tiles.json", "prefs.json", "credentials.json"];
            // TestDisk notes the name a file had when it was flushed, so finding the draft's name
            // shows that the sync came before the rename. Except leaves only the expected names
            // that are missing; other synced files do no harm.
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

        // "new" takes more than two bytes, so the draft receives two and the rest throws, after
        // the file has been made but before it is whole.
        TestDisk.Install(room: 2);
        var failure = Assert.Throws<IOException>(() => WholeFile.Write(path, "new", keepOldAs: kept));
        Assert.Contains("No space left", failure.Message);
        // The listing rules out kept.json as well as the draft: a failed write must not leave the
        // copy of the old file behind either.
        Assert.Equal(["file.json"], Directory.GetFiles(temp.Path).Select(Path.GetFileName));
        Assert.Equal("old", File.ReadAllText(path));

        TestDisk.Install();
        WholeFile.Write(path, "new", keepOldAs: kept, ownerOnly: true);
        Assert.Equal(("new", "old"), (File.ReadAllText(path), File.ReadAllText(kept)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    });

    // Whoever reads the reason, in a box or the log, looks for the file: the draft and the old copy beside it are never seen.
    [Theory]
    [InlineData("cannot be made")]
    [InlineData("fills the disk")]
    [InlineData("cannot be synced")]
    [InlineData("cannot take the place of a folder")]
    [InlineData("cannot set the old file aside")]
    public void A_write_that_fails_at_any_step_names_the_file_and_not_its_draft(string step) => Sandbox.Run(() =>
    {
        using var temp = new TempFolder();
        var (path, other) = (Path.Combine(temp.Path, "file.json"), Path.Combine(temp.Path, "other.json"));
        WholeFile.Write(other, "old");
        // Matches the draft of file.json alone. The draft of other.json ends differently and gets
        // a healthy disk, so the failure always belongs to the file whose name the message must
        // give.
        bool Picked(string draft) => draft.EndsWith("file.json" + WholeFile.DraftSuffix, StringComparison.Ordinal);
        if (step == "cannot be made")
        {
            TestDisk.InstallRefusing(Picked);
        }
        else if (step == "fills the disk")
        {
            TestDisk.Install(room: 2, at: Picked);
        }
        else if (step == "cannot be synced")
        {
            TestDisk.InstallFailingSync(Picked);
        }
        else if (step == "cannot take the place of a folder")
        {
            // A folder with something in it cannot be replaced by a file, so the draft is written
            // in full and only the last move fails.
            Directory.CreateDirectory(Path.Combine(path, "held"));
        }
        else
        {
            File.WriteAllText(path, "old");
            // A folder that is not empty holds the name meant for the old copy, so the old file
            // cannot be moved there.
            Directory.CreateDirectory(Path.Combine(path + WholeFile.ReplacedSuffix, "held"));
        }

        Action alone = () => WholeFile.Write(path, "new");
        Action together = () => WholeFile.WriteTogether([(other, "new"), (path, "new")]);
        // The last case is asked only of WriteTogether; the others must fail alike whether the
        // file is written alone or with another.
        foreach (var write in step == "cannot set the old file aside" ? [together] : (Action[])[alone, together])
        {
            var failure = Assert.ThrowsAny<Exception>(write);
            Assert.True(failure is IOException or UnauthorizedAccessException, failure.ToString());
            Assert.Contains(path, failure.Message, StringComparison.Ordinal);
            // The draft's name begins with the path, so the check above would pass on a message
            // that names the draft. TestDisk puts the draft's name in its errors, so this passes
            // only if the message is changed on its way out.
            Assert.DoesNotContain(WholeFile.DraftSuffix, failure.Message, StringComparison.Ordinal);
            Assert.DoesNotContain(WholeFile.ReplacedSuffix, failure.Message, StringComparison.Ordinal);
            Assert.DoesNotContain(other, failure.Message, StringComparison.Ordinal);
            // The other file comes first in the pair, so it must be left alone or put back when
            // the second one fails.
            Assert.Equal("old", File.ReadAllText(other));
        }

        TestDisk.Install();
    });
}
