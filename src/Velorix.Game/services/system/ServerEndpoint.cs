namespace Velorix.Game;

/// <summary>A server's address, the way to reach it and, where it wants one, its access token.</summary>
public sealed class ServerEndpoint(string address, IHttpTransport transport, string token = "")
{
    public string Address { get; } = address;

    public IHttpTransport Transport { get; } = transport;

    public string Token { get; } = token;
}
