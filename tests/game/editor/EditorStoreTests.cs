/*
 * Tests how REDataStore talks to a level server and what it does without one. Each test runs in
 * Sandbox.Run with an EditorSession and sets Platform.LevelServer before it calls the store.
 * HeldServer is the transport: it records requests and holds back their replies, so a test can
 * look at the store while requests are in flight, then release answers by index and step the host
 * so that the store handles them.
 */
namespace Velorix.Tests;

public class EditorStoreTests
{
    private const string Token = "abcdefghijklmnopqrstuvwxyz012-_9";

    [Fact]
    public void Without_an_address_the_store_sends_nothing_and_a_delete_only_acts_in_the_editor() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var server = new HeldServer();
        Platform.LevelServer = null;
        REDataStore.Instance.Add("A", "{}", true);
        REDataStore.Instance.Rename("A", "B", true);
        host.Step(3);
        Assert.Equal((0, 0), (server.Requests.Count, REDataStore.RequestsInProgress));

        var segments = session.Editor.masterSegments;
        var count = segments.Count;
        // An unknown name removes nothing and does not throw, so the two deletes together lower
        // the count by one.
        REDataStore.Instance.Delete("No Such Segment", false);
        REDataStore.Instance.Delete("Bus Stop", false);
        Assert.Equal(count - 1, segments.Count);
        Assert.DoesNotContain(segments, segment => segment.Name == "Bus Stop");
    });

    [Fact]
    public void Requests_carry_the_token_in_a_header_count_while_in_flight_and_report_only_success() => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var server = new HeldServer();
        Platform.LevelServer = new ServerEndpoint("https://levels.example/", server, Token);
        var logged = new List<string>();
        Log.Written += entry => logged.Add(entry.ToString());
        var renamed = new List<string>();
        REDataStore.Instance.OnRenameSuccess.Add((from, to, _) => renamed.Add($"{from}>{to}"));
        var uploaded = 0;

        REDataStore.Instance.Add("Tile A", "{\"Name\":\"Tile A\"}", true, () => uploaded++);
        REDataStore.Instance.Add("Segment B", "{}", false, () => uploaded++);
        host.Step(2);
        Assert.Equal(2, REDataStore.RequestsInProgress);
        var first = server.Requests[0];
        Assert.Equal(("https://levels.example/vrk/api", Token), (first.Url, first.BearerToken));
        Assert.Equal(["_f=level/add", "n=Tile A", "d={\"Name\":\"Tile A\"}", "t=1"], first.Form!.Select(pair => $"{pair.Key}={pair.Value}"));

        // A failed upload leaves the record to go again with the next save.
        server.Answer(0, """{"fR":{"m":"failed"}}""");
        // Either reply ends its request, so the in-flight count returns to zero, but "failed" must
        // not run the upload's callback: uploaded ends at 1, not 2.
        server.Answer(1, """{"fR":{"m":"success"}}""");
        host.Step(3);
        Assert.Equal((0, 1), (REDataStore.RequestsInProgress, uploaded));

        REDataStore.Instance.Rename("Old", "Taken", false);
        REDataStore.Instance.Rename("Old", "New", false);
        host.Step(2);
        // The renames are requests 2 and 3, because the two uploads took 0 and 1.
        server.Answer(2, """{"fR":{"m":"name_in_use"}}""");
        server.Answer(3, """{"fR":{"m":"success"}}""");
        host.Step(3);
        Assert.Equal(["Old>New"], renamed);
        Assert.All(server.Requests, request => Assert.DoesNotContain(Token, request.Url));
        Assert.DoesNotContain(logged, line => line.Contains(Token));
    });

    /// <summary>Keeps each request's answer until the test gives it.</summary>
    private sealed class HeldServer : IHttpTransport
    {
        private readonly List<TaskCompletionSource<HttpReply>> replies = [];

        public List<HttpRequest> Requests { get; } = [];

        public Task<HttpReply> Send(HttpRequest request)
        {
            Requests.Add(request);
            var reply = new TaskCompletionSource<HttpReply>();
            replies.Add(reply);
            return reply.Task;
        }

        /// <summary>
        /// The status is 200 for a refusal too, so the store has to tell the outcome from the body.
        /// Answering the same request twice would throw from SetResult.
        /// </summary>
        public void Answer(int request, string body) => replies[request].SetResult(new HttpReply(200, body));
    }
}
