using System.Runtime.InteropServices;
using System.Text;

namespace Velorix.Tests;

/// <summary>
/// A FIFO that offers a text to whoever opens it for reading, under a name that links to it. Whether anyone opened it tells
/// whether the program read it; and since it is offered, a program that waits for it is not left waiting.
/// </summary>
/// <remarks>The FIFO itself lies apart, so that a program that renames or replaces the link leaves it alone.</remarks>
internal sealed class OfferedFifo : IDisposable
{
    private const int WriteOnly = 1;
    private const int NonBlocking = 0x800;
    private const uint OwnerReadsAndWrites = 0x180;

    private readonly TempFolder apart = new();
    private readonly string fifo;
    private readonly Thread writer;
    private volatile bool disposed;

    /// <param name="path">The name that links to the FIFO.</param>
    public OfferedFifo(string path, string text = "{}")
    {
        fifo = System.IO.Path.Combine(apart.Path, "fifo");
        if (MakeFifo(fifo, OwnerReadsAndWrites) != 0)
            throw new IOException($"Cannot make a FIFO: error {Marshal.GetLastPInvokeError()}.");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, fifo);
        writer = new Thread(() => Offer(Encoding.UTF8.GetBytes(text))) { IsBackground = true };
        writer.Start();
    }

    /// <summary>Whether anything opened the FIFO to read it.</summary>
    public bool WasOpened { get; private set; }

    public void Dispose()
    {
        disposed = true;
        writer.Join();
        apart.Dispose();
    }

    // Opening without waiting succeeds only once a reader is there, so the writer never blocks and can be stopped.
    private void Offer(byte[] text)
    {
        while (!disposed)
        {
            var descriptor = Open(fifo, WriteOnly | NonBlocking);
            if (descriptor < 0)
            {
                Thread.Sleep(5);
                continue;
            }

            WasOpened = true;
            _ = Write(descriptor, text, text.Length);
            _ = Close(descriptor);
            return;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint Write(int descriptor, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
