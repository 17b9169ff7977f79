using System.Text;

namespace Velorix.Engine;

/// <summary>
/// Writes a file whole or not at all, and on the disk before it returns: a power cut or a kill leaves the old file or
/// the new one, never a part of either, and a failure leaves no draft that could be taken for the file.
/// </summary>
public static class WholeFile
{
    /// <summary>What the draft is called beside the file while it is written.</summary>
    public const string DraftSuffix = ".new";

    /// <summary>Opens the draft, or a probe. A test puts a disk of its own here, such as one that fills up.</summary>
    internal static Func<string, FileStreamOptions, FileStream> OpenDraft { get; set; } =
        (path, options) => new FileStream(path, options);

    /// <summary>Writes the text as UTF-8.</summary>
    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte}, string?, bool)"/>
    public static void Write(string path, string text, string? keepOldAs = null, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepOldAs, ownerOnly);

    /// <param name="path">The file, whose folder must exist.</param>
    /// <param name="bytes">All that the file will hold.</param>
    /// <param name="keepOldAs">Where the file that is replaced is kept, if anywhere.</param>
    /// <param name="ownerOnly">Whether only the file's owner may read it, on systems that say who may.</param>
    /// <exception cref="IOException">The file could not be written; it is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder may not be written; it is as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null, bool ownerOnly = false)
    {
        var draft = path + DraftSuffix;
        // Made afresh, so that the mode is its own and not that of whatever lay there before.
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(draft);
        try
        {
            using (var stream = OpenDraft(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (keepOldAs is not null && File.Exists(path))
                File.Replace(draft, path, keepOldAs);
            else
                File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }

        FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
    }

    /// <summary>
    /// Writes a byte into a file of a new name in the folder, and removes it: whether the folder takes files and has room
    /// for them now, asked before work whose files would otherwise be lost at its end.
    /// </summary>
    /// <param name="folder">A folder that is there.</param>
    /// <returns>Why it does not, such as a disk that is read-only or full; null if it does.</returns>
    public static string? WhyNotWritable(string folder)
    {
        var probe = Path.Combine(folder, Path.GetRandomFileName());
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        try
        {
            using var stream = OpenDraft(probe, options);
            stream.Write([0]);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "access is denied";
        }
        catch (IOException failure)
        {
            // The probe's own name would only puzzle whoever reads the reason.
            return failure.Message.Replace($" : '{probe}'", "");
        }
        finally
        {
            Discard(probe);
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What made the write fail may keep the draft too; the next write deletes it first.
        }
    }
}
