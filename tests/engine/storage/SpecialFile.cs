using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Velorix.Tests;

/// <summary>
/// Something else than a regular file in a file's place: a FIFO, a socket, a folder, or a link that leads out of the
/// folder to nothing. Work that meets it runs through <see cref="Guard"/>, which fails the test, and never hangs it, if
/// the work waits on the FIFO.
/// </summary>
/// <remarks>
/// The FIFO is made apart and linked hard into its place, so that it can still be reached to free a waiter once the
/// program has moved or replaced the name.
/// </remarks>
internal sealed class SpecialFile : IDisposable
{
    public const string Fifo = "a FIFO";
    public const string Socket = "a socket";
    public const string Folder = "a folder";
    public const string Link = "a link";

    public static readonly string[] Kinds = [Fifo, Socket, Folder, Link];

    private const int ReadsAndWrites = 2;
    private const int NonBlocking = 0x800;
    private const uint OwnerReadsAndWrites = 0x180;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly TempFolder apart = new();
    private readonly System.Net.Sockets.Socket? socket;

    public SpecialFile(string path, string kind)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        Target = System.IO.Path.Combine(apart.Path, "target");
        FifoPath = System.IO.Path.Combine(apart.Path, "fifo");
        switch (kind)
        {
            case Fifo:
                if (MakeFifo(FifoPath, OwnerReadsAndWrites) != 0 || HardLink(FifoPath, path) != 0)
                    throw new IOException($"Cannot make a FIFO: error {Marshal.GetLastPInvokeError()}.");
                break;
            case Socket:
                socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                File.CreateSymbolicLink(path, Target);
                break;
        }
    }

    /// <summary>Where the link leads, outside the folder: nothing may be made there.</summary>
    public string Target { get; }

    private string FifoPath { get; }

    /// <summary>Runs the work on a thread of its own and returns what it threw, if anything.</summary>
    public Exception? Guard(Action work)
    {
        var running = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        if (!((IAsyncResult)running).AsyncWaitHandle.WaitOne(Patience))
        {
            // Open both ways without waiting: whoever waits to read or to write the FIFO is let go.
            var descriptor = Open(FifoPath, ReadsAndWrites | NonBlocking);
            Thread.Sleep(100);
            _ = Close(descriptor);
            Assert.Fail($"The work waited on the FIFO for {Patience.TotalSeconds} s.");
        }

        return running.Exception?.InnerException;
    }

    public void Dispose()
    {
        socket?.Dispose();
        apart.Dispose();
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int HardLink([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
