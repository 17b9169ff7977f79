using System.Text;

namespace Velorix.Engine;

/// <summary>
/// Writes a file whole or not at all, and on the disk before it returns: a power cut or a kill leaves the old file or
/// the new one, never a part of either, and a failure leaves no draft that could be taken for the file. A failure names
/// the file, never the draft or the old copy beside it, which whoever reads the reason never sees.
/// </summary>
public static class WholeFile
{
    /// <summary>What the draft is called beside the file while it is written.</summary>
    public const string DraftSuffix = ".new";

    /// <summary>What a file replaced by one written with others is called until all of them stand.</summary>
    public const string ReplacedSuffix = ".old";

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
        var draft = WriteDraft(path, bytes, ownerOnly);
        try
        {
            if (keepOldAs is not null && File.Exists(path))
                File.Replace(draft, path, keepOldAs);
            else
                File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure)
        {
            Discard(draft);
            if (Naming(failure, path) is { } named)
                throw named;
            throw;
        }

        FolderSync.Flush(FolderOf(path));
    }

    /// <summary>
    /// Writes files that belong together, as UTF-8, all or none: every draft is written before any file is replaced, and
    /// a file that cannot take its place puts back those replaced before it.
    /// </summary>
    /// <param name="files">Each file, whose folder must exist, with all that it will hold.</param>
    /// <exception cref="IOException">The files could not be written; each is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">A file or its folder may not be written; each is as it was.</exception>
    public static void WriteTogether(IReadOnlyList<(string Path, string Text)> files)
    {
        var drafts = new List<string>(files.Count);
        try
        {
            foreach (var (path, text) in files)
                drafts.Add(WriteDraft(path, Encoding.UTF8.GetBytes(text), ownerOnly: false));
            PutInPlace(files.Select(file => file.Path).ToList(), drafts);
        }
        catch
        {
            drafts.ForEach(Discard);
            throw;
        }

        foreach (var folder in files.Select(file => FolderOf(file.Path)).Distinct())
            FolderSync.Flush(folder);
    }

    // Each file replaced stays beside its successor, under another name, until all stand.
    private static void PutInPlace(List<string> paths, List<string> drafts)
    {
        var placed = new List<(string Path, bool Replaced)>();
        try
        {
            for (var i = 0; i < paths.Count; i++)
            {
                var replaced = File.Exists(paths[i]);
                try
                {
                    if (replaced)
                        File.Replace(drafts[i], paths[i], paths[i] + ReplacedSuffix);
                    else
                        File.Move(drafts[i], paths[i], overwrite: true);
                }
                catch (Exception failure) when (Naming(failure, paths[i]) is { } named)
                {
                    throw named;
                }

                placed.Add((paths[i], replaced));
            }
        }
        catch
        {
            foreach (var (path, replaced) in placed)
                PutBack(path, replaced);
            throw;
        }

        foreach (var (path, replaced) in placed.Where(file => file.Replaced))
            Discard(path + ReplacedSuffix);
    }

    private static void PutBack(string path, bool replaced)
    {
        try
        {
            if (replaced)
                File.Move(path + ReplacedSuffix, path, overwrite: true);
            else
                File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The old file stays beside it, under the name it was given.
        }
    }

    // Made afresh, so that the mode is its own and not that of whatever lay there before.
    private static string WriteDraft(string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        var draft = path + DraftSuffix;
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            BufferSize = 0,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            File.Delete(draft);
            using var stream = OutsideFile.OpenOnDisk(draft, options);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception failure)
        {
            Discard(draft);
            if (Naming(failure, path) is { } named)
                throw named;
            throw;
        }

        return draft;
    }

    // The same failure, of the same kind, told of the file: the system names the draft or the old copy it was moving. Null
    // for any other failure, which is no disk's and goes on as it is.
    private static Exception? Naming(Exception failure, string path)
    {
        if (failure is not (IOException or UnauthorizedAccessException))
            return null;
        var message = failure.Message;
        foreach (var name in (string[])[path, Path.GetFullPath(path)])
            message = message.Replace(name + DraftSuffix, name, StringComparison.Ordinal).Replace(name + ReplacedSuffix, name, StringComparison.Ordinal);
        return failure is UnauthorizedAccessException
            ? new UnauthorizedAccessException(message, failure)
            : new IOException(message, failure);
    }

    /// <summary>
    /// Writes a byte into a file of a new name in the folder, and removes it: whether the folder takes files and has room
    /// for them now, asked before work whose files would otherwise be lost at its end.
    /// </summary>
    /// <param name="folder">A folder that is there.</param>
    /// <returns>Why it does not, such as a disk that is read-only or full; null if it does.</returns>
    public static string? WhyNotWritable(string folder) => Probe(folder, [0]);

    /// <summary>
    /// Makes an empty file of a new name in the folder, and removes it: whether files may be made there at all, as the
    /// folder's rights or a read-only disk may forbid. A full disk passes, for a program that goes on and says so when a
    /// write fails.
    /// </summary>
    /// <param name="folder">A folder that is there.</param>
    /// <returns>Why none may be made; null if they may.</returns>
    public static string? WhyNoFileMayBeMade(string folder) => Probe(folder, []);

    private static string? Probe(string folder, ReadOnlySpan<byte> bytes)
    {
        var probe = Path.Combine(folder, Path.GetRandomFileName());
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        try
        {
            using var stream = OutsideFile.OpenOnDisk(probe, options);
            stream.Write(bytes);
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "access is denied";
        }
        catch (FileNotFoundException)
        {
            // Such as a folder of the system's own, which shows what there is and takes nothing new.
            return "it takes no new file";
        }
        catch (IOException failure)
        {
            // The probe's own name would only puzzle whoever reads the reason.
            return failure.Message.Replace($" : '{probe}'", "").Replace($"'{probe}'", "a new file");
        }
        finally
        {
            Discard(probe);
        }
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";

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
