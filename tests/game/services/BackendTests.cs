/*
 * Checks the backend client from the bytes on the wire to the account that TessalManager keeps.
 * Some tests talk to a LoopbackServer, which records requests and can hold its answers; others use
 * the local backend of the virtual phone. Callbacks arrive while the host is stepped, so calls go
 * through Complete or StepUntil. Account tests share a folder between runs, or search it
 * afterwards, to see what was stored.
 */
namespace Velorix.Tests;

public class BackendTests
{
    /// <summary>
    /// The logs and files are searched for this text, so it must not occur in them for another
    /// reason.
    /// </summary>
    private const string Token = "s3cret-token";
    private const string Account = $$"""{"user_id":"u1","access_token":"{{Token}}"}""";

    [Fact]
    public void RequestsGoOnTheWireAsTheServerExpects() => Sandbox.Run(() =>
    {
        // An offset with minutes, west of Greenwich, shows that the sign is written on both parts:
        // -3h-30m.
        var host = new HeadlessHost(zone: TimeZoneInfo.CreateCustomTimeZone("West", new TimeSpan(-3, -30, 0), null, null));
        using var server = new LoopbackServer();
        // One reply serves all four calls, and each callback takes the field that it needs.
        server.Reply = (200, """{"ghost_wanted":true,"ghosts":[{"ghost_data":"a"},{"ghost_data":"b"}]}""");
        // The closing slash is kept and the path adds its own, which is why the expected paths
        // begin with two.
        Tessal.Instance.SetApiURL($"{server.Address}/");
        var wanted = false;
        List<GhostResource>? ghosts = null;

        LoopbackServer.Complete(host, Tessal.Account.Register("GB", "1.0", "app", (_, _) => { }));
        // The token is set after Register, so the first request has no authorization header and
        // the later ones do.
        Tessal.Instance.SetAccessToken(Token);
        LoopbackServer.Complete(host, Tessal.Matchmaking.QueryGhost("7", 61.5f, (answer, _) => wanted = answer));
        LoopbackServer.Complete(host, Tessal.Matchmaking.SubmitGhost("7", 61.5f, "a+b&c", Assert.Null));
        LoopbackServer.Complete(host, Tessal.Matchmaking.MatcmakeGhosts("7", 61.5f, 2, (answer, _) => ghosts = answer));

        // In a form body a bare plus sign reads as a space and an ampersand ends the field, so
        // both are escaped in the ghost data. The match request is a GET, with its values in the
        // address and an empty body.
        LoopbackServer.Received[] expected =
        [
            new("POST //users/register", null, "language_code=GB&version=1.0&package=app&utc_offset=-3h-30m"),
            new("POST //ghosts/7/query", $"Bearer {Token}", "score=61.5"),
            new("POST //ghosts/7", $"Bearer {Token}", "score=61.5&ghost_data=a%2Bb%26c"),
            new("GET //ghosts/7/match?score=61.5&ghost_count=2", $"Bearer {Token}", ""),
        ];
        Assert.Equal(expected, server.Requests);
        Assert.True(wanted);
        Assert.Equal(["a", "b"], ghosts?.Select(ghost => ghost.ghostData));
    });

    [Fact]
    public void EveryBadReplyReachesTheCallbackAsOneError() => Sandbox.Run(host =>
    {
        using var server = new LoopbackServer();
        Tessal.Instance.SetApiURL(server.Address);
        // A body that is not the expected JSON gives this error whatever the status, so 401 with a
        // web page is invalid while 401 with no body is unauthorized. A missing message becomes
        // "Unknown", and a code in the body is passed on. An empty object with status 200 is a
        // success with no ghosts.
        var invalid = RequestError.ServerError("Invalid JSON");
        (int Status, string Body, RequestError? Error)[] cases =
        [
            (400, """{"message":"x"}""", RequestError.InputError("x")),
            (401, "", RequestError.Unauthorized("Unknown")),
            (404, "{}", RequestError.NotFound("Unknown")),
            (500, """{"message":"x","code":7}""", new RequestError(ErrorType.ServerError, "x", 7)),
            (401, "<html>", invalid),
            (200, "<html>", invalid),
            (200, "[]", invalid),
            (200, """{"ghosts":[1]}""", invalid),
            (200, """{"ghosts":"none"}""", invalid),
            (LoopbackServer.NotHttp, "garbage\r\n\r\n", RequestError.NetworkError("The request failed: InvalidResponse")),
            (200, "{}", null),
        ];

        foreach (var (status, body, error) in cases)
        {
            server.Reply = (status, body);
            // Answers are collected in a list, so a callback made twice would fail the comparison.
            var answers = new List<(int?, RequestError?)>();
            LoopbackServer.Complete(
                host, Tessal.Matchmaking.MatcmakeGhosts("1", 1, 2, (list, why) => answers.Add((list?.Count, why))));
            // A success gives a count of 0 and no error; an error comes with no list at all.
            Assert.Equal([(error is null ? 0 : null, error)], answers);
        }
    });

    [Fact]
    public void AServerThatNeverAnswersIsANetworkError() => Sandbox.Run(host =>
    {
        using var server = new LoopbackServer();
        server.HoldAnswers();
        // The time limit of 200 milliseconds keeps the wait for a silent server short.
        Platform.Backend = new ServerEndpoint(server.Address, new NetworkTransport(TimeSpan.FromMilliseconds(200)));

        TessalManager.Instance.Create();
        // The manager counts as created even when registration fails, so nothing that waits for it
        // hangs; the user id stays empty.
        LoopbackServer.StepUntil(host, () => TessalManager.Instance.hasCreated);

        ErrorWatch.Expect("ErrorType = NetworkError, ErrorCode = 0, ErrorMessage = The request timed out");
        Assert.Equal("", SaveData.TessalUserId);
    });

    [Fact]
    public void ALateRegistrationHoldsNoFrameAndItsTokenStaysSecret()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.Run(host =>
        {
            using var server = new LoopbackServer { Reply = (200, Account) };
            // The settings are written before the phone starts, so that it takes the server's
            // address from them.
            File.WriteAllText(Path.Combine(path, "settings.json"), $$"""{"backend_url":"{{server.Address}}"}""");
            using var phone = TestPhone.Start(path);
            var log = new List<string>();
            Log.Written += entry => log.Add(entry.Message);

            server.HoldAnswers();
            TessalManager.Instance.Create();
            // The second call comes while the first is still unanswered and must not send another
            // registration.
            TessalManager.Instance.Create();
            Tessal.Instance.SetDebugMode(true);
            LoopbackServer.StepUntil(host, () => !server.Requests.IsEmpty);
            // Five seconds of frames pass while the answer is held, which shows that the request
            // does not block the host.
            host.Run(5);
            Assert.False(TessalManager.Instance.hasCreated);
            server.ReleaseAnswers();
            LoopbackServer.StepUntil(host, () => TessalManager.Instance.hasCreated);

            Assert.Single(server.Requests);
            // The name of the field must be in the log. Without this check, the next one would
            // also pass if the reply were never logged.
            Assert.Contains(log, line => line.Contains("access_token"));
            Assert.DoesNotContain(log, line => line.Contains(Token));
        });

        // The search covers the whole folder after the run: one file may hold the token, and no
        // other.
        var holder = Assert.Single(
            Directory.GetFiles(path, "*", SearchOption.AllDirectories), file => File.ReadAllText(file).Contains(Token));
        Assert.Equal("credentials.json", Path.GetFileName(holder));
        // Unix file modes cannot be read on Windows. Elsewhere the file must be open to its owner
        // alone.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(holder));
    }

    [Fact]
    public void TheLocalAccountWaitsForTheNetworkSurvivesARestartAndGoesWithTheData()
    {
        using var folder = new TempFolder();
        TestPhone.Run(folder.Path, (host, _) =>
        {
            Platform.Facts.IsOnline = false;
            TessalManager.Instance.Create();
            host.Run(10);
            Assert.False(TessalManager.Instance.hasCreated);
            Platform.Facts.IsOnline = true;
            // Registration is tried again by itself once the network is back, as Create is not
            // called a second time.
            host.Run(3.2f);
            Assert.NotEmpty(SaveData.TessalUserId);
        });

        TestPhone.Run(folder.Path, (host, phone) =>
        {
            TessalManager.Instance.Create();
            // The account was saved by the first run, so creation is finished without a step of
            // the host.
            Assert.True(TessalManager.Instance.hasCreated);
            // Quotation marks in the name would break the JSON if they were not escaped; parsing
            // it back must give the same name.
            SaveData.RacingModePlayerName = "A \"B\"";
            TessalManager.Instance.UpdateUserData();
            host.Step(2);
            Assert.Equal("A \"B\"", Json.Parse(phone.Backend.DataOf(SaveData.TessalUserId) ?? "")["username"].Text);

            LoopbackServer.Complete(host, Tessal.Matchmaking.SubmitGhost("3", 50, "old", Assert.Null));
            // With a ride of 50 seconds stored for the track, one of 51 is not wanted.
            LoopbackServer.Complete(host, Tessal.Matchmaking.QueryGhost("3", 51, (wanted, _) => Assert.False(wanted)));

            Prefs.DeleteAll();
            // The save classes are reset along with the preferences, since they could still hold
            // the old values in memory. The account is then gone, and an update is refused as
            // unauthorized.
            KRSaveUtility.ResetKRSaveClasses();
            LoopbackServer.Complete(
                host, Tessal.Account.UpateUserData("{}", error => Assert.Equal(ErrorType.Unauthorized, error?.Type)));

            TessalManager.Instance.Create();
            host.Step(2);
            // Two ghosts are asked for and one comes back. The ride sent in before the deletion is
            // still dealt, so it does not depend on the deleted account.
            LoopbackServer.Complete(
                host,
                Tessal.Matchmaking.MatcmakeGhosts("3", 55, 2, (ghosts, _) => Assert.Equal("old", ghosts?.Single().ghostData)));
        });
    }

    /// <summary>At each skill, ten races on every track, with the names that the rivals are given as the race loads them.</summary>
    [Theory]
    [InlineData("a newcomer slower than every ride")]
    [InlineData("a beginner")]
    [InlineData("a middling rider")]
    [InlineData("an ace")]
    public void TheLocalBackendDealsRidesNearThePlayersTimeNoneOfThemTwiceInTenRacesAndUnderNamesNotRepeatedInTheLastFew(string player) =>
        TestPhone.Run((host, _) =>
        {
            const int races = 10;
            const int racesWithNewNames = 4;
            const float close = 5;
            TessalManager.Instance.Create();
            host.Step(2);
            foreach (var track in new[] { 0, 1, 2 })
            {
                // The rides that come with the track, sorted from fastest to slowest. One without
                // a time would throw here and not be skipped.
                var rides = RacingGhostManager.GetBackupGhostGhostForSegment(track)
                    .Select(backup => RacingGhostManager.TimeOf(backup.Read(), track)!.Value)
                    .Order()
                    .ToList();
                // The score is taken from the rides themselves, so the four skills keep their
                // meaning if the rides change. The newcomer is two seconds behind the slowest.
                var score = player switch
                {
                    "a newcomer slower than every ride" => rides[^1] + 2,
                    "a beginner" => rides[^1],
                    "a middling rider" => rides[rides.Count / 2],
                    _ => rides[0],
                };

                var dealt = new List<(float Time, string Name)[]>();
                for (var race = 0; race < races; race++)
                {
                    List<GhostResource>? ghosts = null;
                    LoopbackServer.Complete(host, Tessal.Matchmaking.MatcmakeGhosts($"{track}", score, 2, (answer, _) => ghosts = answer));
                    // The rivals' names are read from the loaded ghosts, because loading is what
                    // gives them out.
                    dealt.Add([.. ghosts!.Select(ghost => RacingGhostManager.LoadGhost(ghost.ghostData, track, out var _)!)
                        .Select(ghost => (ghost.levelTime, ghost.username))]);
                    Assert.Equal(2, dealt[^1].Length);
                }

                var times = dealt.SelectMany(rivals => rivals.Select(rival => rival.Time)).ToList();
                // Times stand for the rides here: ten races with two rivals each must give twenty
                // different ones.
                Assert.True(times.Distinct().Count() == times.Count, $"Track {track} at {score} s dealt {string.Join(", ", times)}");
                // The five-second limit is set for the first race alone. Later races may not
                // repeat a ride, so they can be further from the player's time.
                Assert.All(dealt[0], rival => Assert.InRange(rival.Time, score - close, score + close));
                // The window of four races slides over the ten, from races 1 to 4 up to races 7 to
                // 10. The eight names in each window must differ, while a name may return after
                // that.
                foreach (var race in Enumerable.Range(0, races - racesWithNewNames + 1))
                {
                    var names = dealt.Skip(race).Take(racesWithNewNames).SelectMany(rivals => rivals.Select(rival => rival.Name)).ToList();
                    Assert.Equal(names.Count, names.Distinct().Count());
                }
            }
        });
}
