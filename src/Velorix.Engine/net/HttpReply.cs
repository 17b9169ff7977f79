namespace Velorix.Engine;

/// <summary>How a request ended: with a status and a body, or with no answer at all.</summary>
public sealed record HttpReply(int Status, string Body)
{
    private const int FirstErrorStatus = 400;

    /// <summary>Why no answer came; null when one did, whatever its status.</summary>
    public string? TransportError { get; private init; }

    /// <summary>What went wrong, in transport or by the status; null on success.</summary>
    public string? Error => TransportError ?? (Status >= FirstErrorStatus ? $"HTTP {Status}" : null);

    public static HttpReply Unanswered(string reason) => new(0, "") { TransportError = reason };
}
