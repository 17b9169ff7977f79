using System.Runtime.InteropServices;
using System.Text;

namespace Velorix.Engine;

/// <summary>
/// Reads a file that a user or a disk hands the program: a save, a setting, a level file; and opens one of the program's
/// own that it appends to or holds, such as a log or a lock. Only a regular file is read or opened, and never more of it
/// read than a cap.
/// </summary>
/// <remarks>
/// A FIFO holds whoever opens it until something writes to it, or reads it, and a device such as /dev/zero never ends;
/// both report a length of 0, so the cap counts the bytes actually read, and the kind of file is asked of the system
/// before it is opened. A file that is opened to be written is never reached through a link, which could lead anywhere.
/// </remarks>
public static class OutsideFile
{
    private const int Chunk = 64 << 10;

    /// <summary>
    /// Opens each file that the program writes or holds: a draft, a probe, a log, a lock. A test puts a disk of its own
    /// here, such as one that fills up or refuses a file.
    /// </summary>
    internal static Func<string, FileStreamOptions, FileStream> OpenOnDisk { get; set; } =
        (path, options) => new FileStream(path, options);

    /// <summary>The whole file.</summary>
    /// <exception cref="IOException">
    /// It is missing or unreadable, not a regular file, or longer than <paramref name="mostBytes"/>. Some systems say that
    /// access is denied with an <see cref="UnauthorizedAccessException"/>.
    /// </exception>
    public static byte[] Read(string path, int mostBytes)
    {
        // What cannot be asked about is opened, which then says why it cannot be read.
        if (KindAt(path, followLink: true) is { } kind)
            RequireRegular(path, kind, "read");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // Asked again of what was opened, in case the name was given to something else in the meantime.
        RequireRegular(path, KindOf(stream), "read");
        if (stream.Length > mostBytes)
            throw TooLong(path, mostBytes);
        using var read = new MemoryStream((int)stream.Length);
        var buffer = new byte[Chunk];
        for (var count = stream.Read(buffer); count > 0; count = stream.Read(buffer))
        {
            if (read.Length + count > mostBytes)
                throw TooLong(path, mostBytes);
            read.Write(buffer, 0, count);
        }

        return read.ToArray();
    }

    /// <summary>The whole file as text: UTF-8, unless a byte-order mark says otherwise.</summary>
    /// <exception cref="IOException">As for <see cref="Read"/>.</exception>
    public static string ReadText(string path, int mostBytes)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, mostBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Opens a file that the program appends to or holds, making it if the mode says so, unless something else than a
    /// regular file, or a link, lies in its place.
    /// </summary>
    /// <exception cref="SpecialFileException">Something else lies in its place, which is left as it is.</exception>
    /// <exception cref="IOException">It cannot be opened, or it is held by another; some systems say that access is denied with an
    /// <see cref="UnauthorizedAccessException"/>.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        RequireOpenable(path);
        var stream = OpenOnDisk(path, new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 });
        try
        {
            RequireRegular(path, KindOf(stream), "opened");
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Refuses what <see cref="Open"/> would refuse before it opens anything: something else than a regular file, or a
    /// link, in the file's place. A place with nothing in it passes.
    /// </summary>
    /// <exception cref="SpecialFileException">Something else lies in its place.</exception>
    public static void RequireOpenable(string path)
    {
        if (KindAt(path, followLink: false) is { } kind)
            RequireRegular(path, kind, "opened");
    }

    /// <summary>Whether a link lies at the path that leads to nothing there is, as one to a removed folder or one of a loop does.</summary>
    public static bool IsDanglingLink(string path) =>
        KindAt(path, followLink: false) == FileKind.Link && KindAt(path, followLink: true) is null;

    /// <summary>
    /// Writes the text as UTF-8 at the end of the file, or in place of all it held, making it if it is absent. Unlike
    /// <see cref="WholeFile.Write(string, string, string?, bool)"/>, a failure may leave a part of it: for a log.
    /// </summary>
    /// <exception cref="IOException">As for <see cref="Open"/>.</exception>
    public static void WriteInPlace(string path, string text, bool append)
    {
        using var stream = Open(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read);
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    private static IOException TooLong(string path, int mostBytes) =>
        new($"'{path}' is longer than {(mostBytes >= 1 << 20 ? $"{mostBytes >> 20} MB" : $"{mostBytes >> 10} KB")}, more than such a file can be.");

    private static void RequireRegular(string path, FileKind kind, string done)
    {
        if (kind != FileKind.Regular)
            throw new SpecialFileException($"'{path}' is {Describe(kind)}, not a regular file, so it is not {done}.");
    }

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Fifo => "a FIFO",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        FileKind.Link => "a link",
        _ => "of another kind",
    };

    // On Windows a file's attributes tell a folder, a device or a link from a file.
    private static FileKind? KindAt(string path, bool followLink)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!followLink && new FileInfo(path).LinkTarget is not null)
                return FileKind.Link;
            return Path.Exists(path) ? FromAttributes(File.GetAttributes(path)) : null;
        }

        return (followLink ? Unix.Stat(path, out var status) : Unix.LStat(path, out status)) == 0 ? status.Kind : null;
    }

    private static FileKind KindOf(FileStream stream)
    {
        if (OperatingSystem.IsWindows())
            return FromAttributes(File.GetAttributes(stream.Name));
        return Unix.FStat(stream.SafeFileHandle, out var status) == 0 ? status.Kind : FileKind.Other;
    }

    private static FileKind FromAttributes(FileAttributes attributes) =>
        attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
        : attributes.HasFlag(FileAttributes.Device) ? FileKind.CharacterDevice
        : FileKind.Regular;

    private enum FileKind
    {
        Regular,
        Folder,
        Fifo,
        CharacterDevice,
        BlockDevice,
        Socket,
        Link,
        Other,
    }

    /// <summary>
    /// The runtime's own portable calls for a file's status, whose mode carries the kind of file in the same bits on every
    /// Unix; the system's own layout of that status differs from one machine to the next.
    /// </summary>
    private static class Unix
    {
        private const string Library = "libSystem.Native";

        [DllImport(Library, EntryPoint = "SystemNative_Stat", SetLastError = true)]
        public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

        [DllImport(Library, EntryPoint = "SystemNative_LStat", SetLastError = true)]
        public static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

        [DllImport(Library, EntryPoint = "SystemNative_FStat", SetLastError = true)]
        public static extern int FStat(SafeHandle file, out Status status);

        /// <summary>The start of the runtime's status, with room for the rest, which is not read.</summary>
        [StructLayout(LayoutKind.Sequential, Size = 256)]
        public struct Status
        {
            private const int KindBits = 0xF000;

            public int Flags;
            public int Mode;

            public readonly FileKind Kind => (Mode & KindBits) switch
            {
                0x8000 => FileKind.Regular,
                0x4000 => FileKind.Folder,
                0x1000 => FileKind.Fifo,
                0x2000 => FileKind.CharacterDevice,
                0x6000 => FileKind.BlockDevice,
                0xC000 => FileKind.Socket,
                0xA000 => FileKind.Link,
                _ => FileKind.Other,
            };
        }
    }
}
