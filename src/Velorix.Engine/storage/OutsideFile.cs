using System.Runtime.InteropServices;
using System.Text;

namespace Velorix.Engine;

/// <summary>
/// Reads a file that a user or a disk hands the program: a save, a setting, a level file. Only a regular file is read,
/// and never more of it than a cap.
/// </summary>
/// <remarks>
/// A FIFO holds whoever opens it until something writes to it, and a device such as /dev/zero never ends; both report a
/// length of 0, so the cap counts the bytes actually read, and the kind of file is asked of the system before it is opened.
/// </remarks>
public static class OutsideFile
{
    private const int Chunk = 64 << 10;

    /// <summary>The whole file.</summary>
    /// <exception cref="IOException">
    /// It is missing or unreadable, not a regular file, or longer than <paramref name="mostBytes"/>. Some systems say that
    /// access is denied with an <see cref="UnauthorizedAccessException"/>.
    /// </exception>
    public static byte[] Read(string path, int mostBytes)
    {
        // What cannot be asked about is opened, which then says why it cannot be read.
        if (KindAt(path) is { } kind)
            RequireRegular(path, kind);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // Asked again of what was opened, in case the name was given to something else in the meantime.
        RequireRegular(path, KindOf(stream));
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

    private static IOException TooLong(string path, int mostBytes) =>
        new($"'{path}' is longer than {(mostBytes >= 1 << 20 ? $"{mostBytes >> 20} MB" : $"{mostBytes >> 10} KB")}, more than such a file can be.");

    private static void RequireRegular(string path, FileKind kind)
    {
        if (kind != FileKind.Regular)
            throw new IOException($"'{path}' is {Describe(kind)}, not a regular file, so it is not read.");
    }

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Fifo => "a FIFO",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        _ => "of another kind",
    };

    // On Windows a file's attributes tell a folder or a device from a file.
    private static FileKind? KindAt(string path)
    {
        if (OperatingSystem.IsWindows())
            return Path.Exists(path) ? FromAttributes(File.GetAttributes(path)) : null;
        return Unix.Stat(path, out var status) == 0 ? status.Kind : null;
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
                _ => FileKind.Other,
            };
        }
    }
}
