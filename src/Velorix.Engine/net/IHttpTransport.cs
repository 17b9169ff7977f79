namespace Velorix.Engine;

/// <summary>Carries requests to a server.</summary>
public interface IHttpTransport
{
    /// <summary>Returns at once. The task never faults: a failure is a reply too.</summary>
    Task<HttpReply> Send(HttpRequest request);
}
