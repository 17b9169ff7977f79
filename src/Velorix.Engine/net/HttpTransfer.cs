namespace Velorix.Engine;

/// <summary>A request under way. A routine yields it and then reads the reply, on a later frame at the earliest.</summary>
public sealed class HttpTransfer(IHttpTransport transport, HttpRequest request) : IPending
{
    private readonly Task<HttpReply> reply = transport.Send(request);
    private readonly int startFrame = Time.FrameCount;

    public bool IsDone => reply.IsCompleted && Time.FrameCount > startFrame;

    public HttpReply Reply => IsDone ? reply.Result : throw new InvalidOperationException("The transfer has not ended yet.");
}
