/*
 * Sends real HTTP requests to a loopback server to check the form requests and the error reporter.
 * The reporter tests begin with StartReporter, which points Platform.ErrorReports at the server
 * and loads a scene that holds an ErrorHandler. Its WatchedTransport keeps the task of each post,
 * so a test can run frames until the answers are in. ErrorWatch.Expect names the errors that a
 * test causes on purpose.
 */
using System.Web;

namespace Velorix.Tests;

public class WebTests
{
    [Fact]
    public void AFormRequestEscapesEachPairAndReadsTheStatusExactly() => Sandbox.Run(host =>
    {
        using var server = new LoopbackServer { Reply = (200, """{"fR":{"m":"name_in_use"}}""") };
        var request = new KRPHPRequest($"{server.Address}/api", "add");
        request.AddKeyValue("a", "x y");
        // Unescaped, this value would add a second _f pair and so change the command.
        request.AddKeyValue("b", "1&_f=delete");
        // A request that has not been sent yet counts as failed.
        Assert.True(request.DidErrorOccur);

        LoopbackServer.Complete(host, request.PerformRequest(post: false));
        // A space becomes %20 in the address but a plus sign in the posted form below.
        Assert.Equal("GET /api?_f=add&a=x%20y&b=1%26_f%3Ddelete", server.Requests.Single().Line);
        Assert.Equal((false, KRPHPRequest.PHPResponseType.name_in_use), (request.DidErrorOccur, request.ResponseType));

        server.Reply = (500, """{"fR":{"m":"success"}}""");
        LoopbackServer.Complete(host, request.PerformRequest(post: true));
        Assert.Equal("_f=add&a=x+y&b=1%26_f%3Ddelete", server.Requests.Last().Body);
        // The body of a 500 is not taken over: it says success, yet the type is still the one from
        // the reply before.
        Assert.Equal((true, KRPHPRequest.PHPResponseType.name_in_use), (request.DidErrorOccur, request.ResponseType));

        // Three replies that must not parse: a name in the wrong case, a number in place of a
        // name, and text that is not JSON.
        foreach (var body in new[] { """{"fR":{"m":"Success"}}""", """{"fR":{"m":6}}""", "<html>" })
        {
            server.Reply = (200, body);
            LoopbackServer.Complete(host, request.PerformRequest(post: true));
            Assert.Equal(KRPHPRequest.PHPResponseType.BadParse, request.ResponseType);
            ErrorWatch.Expect("KRPHPRequest");
        }
    });

    [Fact]
    public void EachErrorIsPostedOnceEvenAfterTheSceneIsReloaded() => Sandbox.Run(host =>
    {
        using var server = new LoopbackServer();
        var transport = StartReporter(host, server);
        // StartReporter has loaded this scene once already. If the first handler went on
        // listening, each error would be posted twice.
        Scenes.Load("Reporter");
        host.Step(3);

        Log.Warning("harmless");
        Log.Error(new string('x', 12_000));
        // The same text again, which must not lead to a second post; the warning must not lead to
        // one either.
        Log.Error(new string('x', 12_000));
        LoopbackServer.StepUntil(host, () => transport.AllAnswered);

        var form = HttpUtility.ParseQueryString(Assert.Single(server.Requests).Body);
        Assert.Equal("token os title version device dump", string.Join(' ', form.AllKeys));
        Assert.Equal(("abcdef123456", "Velorix Error", 9999), (form["token"], form["title"], form["dump"]?.Length));
        ErrorWatch.Expect("xxx");
    });

    [Fact]
    public void AReportNamesNeitherTheDataNorTheHomeFolder() => Sandbox.Run(host =>
    {
        using var server = new LoopbackServer();
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // The data folder lies inside the home folder, so it has to be replaced first. The other
        // way round, the path would begin with <home> and <data> would never appear.
        Platform.Facts.DataDirectory = Path.Combine(home, "games", "velorix");
        var transport = StartReporter(host, server);

        Log.Error($"Cannot read {Path.Combine(Platform.Facts.DataDirectory, "prefs.json")} nor {Path.Combine(home, "notes")}");
        LoopbackServer.StepUntil(host, () => transport.AllAnswered);

        var dump = HttpUtility.ParseQueryString(Assert.Single(server.Requests).Body)["dump"];
        Assert.StartsWith($"Log: Cannot read {Path.Combine("<data>", "prefs.json")} nor {Path.Combine("<home>", "notes")}", dump);
        ErrorWatch.Expect("Cannot read");
    });

    [Theory]
    [InlineData(401)]
    [InlineData(500)]
    [InlineData(LoopbackServer.NotHttp)]
    public void AFailedPostIsReportedOnceAndDoesNotLoop(int status) => Sandbox.Run(host =>
    {
        // For NotHttp this text goes out bare, so the client finds no status line in it.
        using var server = new LoopbackServer { Reply = (status, "garbage\r\n\r\n") };
        var transport = StartReporter(host, server);

        Log.Error("boom");
        // Each round waits for the answers and then runs two more frames, which gives a reporter
        // that posts its own failures time to show itself.
        for (var round = 0; round < 4; round++)
        {
            LoopbackServer.StepUntil(host, () => transport.AllAnswered);
            host.Step(2);
        }

        // One post for the error and one for the failure to send it; the failure of that second
        // post is not posted.
        Assert.Equal(2, server.Requests.Count);
        ErrorWatch.Expect("boom");
        ErrorWatch.Expect("Remote Logger Error: ");
    });

    [Fact]
    public void AGameStartedOfflineNeverReports() => Sandbox.Run(host =>
    {
        using var server = new LoopbackServer();
        Platform.Facts.IsOnline = false;
        var transport = StartReporter(host, server);
        // Back online before the error is logged, so it is the state at the start that decides.
        Platform.Facts.IsOnline = true;

        Log.Error("boom");

        Assert.Empty(transport.Sent);
        ErrorWatch.Expect("boom");
    });

    private static WatchedTransport StartReporter(HeadlessHost host, LoopbackServer server)
    {
        var transport = new WatchedTransport();
        Platform.ErrorReports = new ServerEndpoint($"{server.Address}/api/add", transport, "abcdef123456");
        // The factory makes a new node and handler on each load, so a reload does not reuse the
        // old one.
        Scenes.Register("Reporter", () => [new Node().Add(new ErrorHandler()).Node]);
        Scenes.Load("Reporter");
        host.Step(3);
        return transport;
    }

    private sealed class WatchedTransport : IHttpTransport
    {
        public List<Task<HttpReply>> Sent { get; } = [];

        /// <summary>
        /// Also true while nothing has been sent, since TrueForAll holds for an empty list.
        /// </summary>
        public bool AllAnswered => Sent.TrueForAll(reply => reply.IsCompleted);

        public Task<HttpReply> Send(HttpRequest request)
        {
            // The task is kept at the moment of sending, before its answer is known, and the real
            // transport does the work.
            Sent.Add(NetworkTransport.Shared.Send(request));
            return Sent[^1];
        }
    }
}
