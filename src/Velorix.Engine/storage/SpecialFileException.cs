namespace Velorix.Engine;

/// <summary>
/// Something else than a regular file lies where the program reads or opens one: a folder, a FIFO, a device, a socket, or
/// for a file that it writes, a link. It is left as it is, and never opened, so nothing waits on it.
/// </summary>
public sealed class SpecialFileException(string message) : IOException(message);
