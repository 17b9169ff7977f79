/*
 * Accepts one connection at a time on a background thread, records the parsed request and answers
 * with the current Reply. Meanwhile the test runs game frames on its own thread through StepUntil
 * or Complete. HoldAnswers shuts a gate that the serving thread meets after recording a request,
 * and ReleaseAnswers or Dispose opens it again. Reply is read after the gate, so a value set while
 * answers are held is the one sent.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velorix.Tests;

/// <summary>A web server on this machine that records what it is sent and answers as the test tells it to.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: the body is sent in place of an HTTP answer.</summary>
    public const int NotHttp = 0;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run at once. Address can
    /// tell the port only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ManualResetEventSlim mayAnswer = new(true);

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public (int Status, string Body) Reply { get; set; } = (200, "{}");

    public ConcurrentQueue<Received> Requests { get; } = [];

    /// <summary>Runs frames until something that waits on the network has happened.</summary>
    public static void StepUntil(HeadlessHost host, Func<bool> happened)
    {
        // The condition is tested before the first frame, so nothing runs if it already holds. The
        // sleep gives the network threads time between frames.
        for (var watch = Stopwatch.StartNew(); !happened(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < Patience, "The network never answered.");
            host.Step();
        }
    }

    public static void Complete(HeadlessHost host, IEnumerator request)
    {
        var routine = RuntimeUtility.Instance.StartRoutine(request);
        StepUntil(host, () => routine.IsDone);
    }

    public void HoldAnswers() => mayAnswer.Reset();

    public void ReleaseAnswers() => mayAnswer.Set();

    public void Dispose()
    {
        // Opened first so that a serving thread waiting at the gate can move on; the closed
        // listener then makes its next accept throw, which ends the loop.
        mayAnswer.Set();
        listener.Dispose();
    }

    private static Received Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.ASCII);
        var line = reader.ReadLine() ?? "";
        var headers = new Dictionary<string, string>();
        // The blank line after the headers splits into one part and the end of the stream gives
        // null; neither matches two parts, so both end the loop.
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        // Content-Length counts bytes, and ASCII decoding yields one character for each byte, so
        // the buffer fits. Without the header the body is empty.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Received(line.Replace(" HTTP/1.1", ""), headers.GetValueOrDefault("Authorization"), new string(body));
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Requests.Enqueue(Read(client.GetStream()));
                mayAnswer.Wait();
                var (status, body) = Reply;
                // Counted in bytes, since a character outside ASCII takes more than one in UTF-8.
                var length = Encoding.UTF8.GetByteCount(body);
                var head = $"HTTP/1.1 {status} Reply\r\nConnection: close\r\nContent-Length: {length}\r\n\r\n";
                client.GetStream().Write(Encoding.UTF8.GetBytes(status == NotHttp ? body : head + body));
            }
        }
        catch (Exception ended) when (ended is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    public sealed record Received(string Line, string? Authorization, string Body);
}
