/*
 * Checks that OutsideFile reads regular files only and refuses those beyond a cap, whatever the
 * file reports about itself.
 */
namespace Velorix.Tests;

public class OutsideFileTests
{
    private const int Cap = 1 << 10;

    [Fact]
    public void A_regular_file_is_read_whole_up_to_its_cap()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "file.json");
        // The three leading bytes are a UTF-8 byte order mark, which must not reach the text.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "{\"é\": 1}"u8]);
        Assert.Equal("{\"é\": 1}", OutsideFile.ReadText(path, Cap));

        File.WriteAllBytes(path, new byte[Cap]);
        Assert.Equal(Cap, OutsideFile.Read(path, Cap).Length);
        // The cap is inclusive: 1024 bytes pass, 1025 are refused.
        File.WriteAllBytes(path, new byte[Cap + 1]);
        Assert.Contains("longer than 1 KB", Assert.Throws<IOException>(() => OutsideFile.Read(path, Cap)).Message);
        Assert.Throws<FileNotFoundException>(() => OutsideFile.Read(Path.Combine(folder.Path, "none.json"), Cap));
    }

    // Each says that its length is 0, or nothing at all.
    [Theory]
    [InlineData("fifo", "a FIFO")]
    [InlineData("/dev/zero", "a character device")]
    [InlineData("/dev/null", "a character device")]
    [InlineData("folder", "a folder")]
    public void Only_a_regular_file_is_read(string kind, string said)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "file.json");
        // Declared after the folder and so disposed before it, which ends the writer while its
        // link still exists.
        using var fifo = kind == "fifo" ? new OfferedFifo(path) : null;
        if (kind == "folder")
            Directory.CreateDirectory(path);
        else if (fifo is null)
            File.CreateSymbolicLink(path, kind);

        var refused = Assert.Throws<SpecialFileException>(() => OutsideFile.Read(path, Cap));
        Assert.Contains($"is {said}, not a regular file", refused.Message);
        // The refusal must come before the file is opened, as opening a FIFO already affects
        // whoever writes to it.
        if (fifo is not null)
            Assert.False(fifo.WasOpened);
    }

    [Fact]
    public void The_cap_counts_the_bytes_read_and_not_the_length_that_a_file_reports()
    {
        // A file under /proc reports a length of 0 although reading it yields text.
        const string NoLength = "/proc/self/maps";
        Assert.Equal(0, new FileInfo(NoLength).Length);
        Assert.Contains("longer than 1 KB", Assert.Throws<IOException>(() => OutsideFile.Read(NoLength, Cap)).Message);
    }
}
