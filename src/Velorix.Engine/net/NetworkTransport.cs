/*
 * Sends HTTP requests from the thread pool and turns answers and the expected failures into
 * replies. Send queues Exchange, which builds the message, sends it through one shared client and
 * decodes the body. An error status still keeps its body, while a timeout, a failed connection or
 * a malformed request gives an unanswered reply with status 0.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Velorix.Engine;

/// <summary>Real HTTP, carried out wholly off the main thread.</summary>
public sealed class NetworkTransport(TimeSpan timeout) : IHttpTransport
{
    /// <summary>
    /// 16 MiB; a longer body makes SendAsync throw HttpRequestException, so it ends as an
    /// unanswered reply.
    /// </summary>
    private const int LargestReply = 16 << 20;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = timeout,
        MaxResponseContentBufferSize = LargestReply,
    });

    public static NetworkTransport Shared { get; } = new(TimeSpan.FromSeconds(30));

    public Task<HttpReply> Send(HttpRequest request) => Task.Run(() => Exchange(request));

    private async Task<HttpReply> Exchange(HttpRequest request)
    {
        try
        {
            // Built inside the try, so that a malformed address becomes a reply instead of a
            // faulted task.
            using var message = CreateMessage(request);
            using var response = await client.Value.SendAsync(message);
            var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync());
            // Decoding keeps a leading byte order mark as a character, which could trip a parser
            // of the body.
            return new HttpReply((int)response.StatusCode, body.TrimStart('\uFEFF'));
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Unanswered("The request timed out");
        }
        catch (HttpRequestException failure)
        {
            return HttpReply.Unanswered($"The request failed: {failure.HttpRequestError}");
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException or NotSupportedException)
        {
            // The exception's own text may quote the token, and callers log this one.
            return HttpReply.Unanswered("The address or the token is malformed");
        }
    }

    private static HttpRequestMessage CreateMessage(HttpRequest request)
    {
        // A form decides first: with one, the request is a POST even if Deletes is set.
        var message = request.Form is null
            ? new HttpRequestMessage(request.Deletes ? HttpMethod.Delete : HttpMethod.Get, request.Url)
            : new HttpRequestMessage(HttpMethod.Post, request.Url) { Content = new FormUrlEncodedContent(request.Form) };
        if (!string.IsNullOrEmpty(request.BearerToken))
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", request.BearerToken);
        return message;
    }
}
