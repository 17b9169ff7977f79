/*
 * Play sets up a phone with three tracks and their backup ghosts, and Serve points the game at a
 * loopback server with a prepared reply. A test then calls SetRaceGhosts, steps the host until the
 * search is complete and looks at ghostOne and ghostTwo. Fixture ghosts differ in finishing time,
 * so the times alone tell which came from the server and which from the backups. GhostDamageTests
 * builds on the same helpers.
 */
namespace Velorix.Tests;

/// <summary>The search for a race's two opponents, against a backend that answers well, badly, late or not at all.</summary>
public class GhostSearchTests
{
    internal const int Track = 990;
    private const int TrackWithoutBackups = 991;
    private const int TrackTiles = 20;

    /// <summary>The finishing times of the track's three backups; the last is never raced against one server ghost.</summary>
    private static readonly float[] backupTimes = [70, 75, 80];

    private static RacingGhostManager Search => RacingGhostManager.Instance;

    /// <summary>
    /// Times of 60, 65 and 50 belong to server ghosts, 70 and 75 to backups. The server's order
    /// counts and not the speed, so a third ghost of 50 is ignored although it is the fastest. In
    /// the last row only the first ghost fails, and the first backup takes its place.
    /// </summary>
    public static TheoryData<string, string, float[]> Answers => new()
    {
        { "two ghosts", Matched(Payload(60), Payload(65)), [60, 65] },
        { "more ghosts than asked for", Matched(Payload(60), Payload(65), Payload(50)), [60, 65] },
        { "an empty list", Matched(), [70, 75] },
        { "no list at all", "{}", [70, 75] },
        { "a page that is no JSON", "<html>", [70, 75] },
        { "a list that is no list", """{"ghosts":"none"}""", [70, 75] },
        { "payloads that do not decode", Matched("not base64!", "bm90IGd6aXA="), [70, 75] },
        { "ghost texts that do not load", Matched(RacingGhostManager.ConvertToGZip("[1,2]"), Payload(65)), [70, 65] },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Every_answer_of_the_server_ends_the_search_with_two_opponents(string answer, string reply, float[] times) =>
        Play((host, _) =>
        {
            using var server = Serve((200, reply));
            Search.SetRaceGhosts();
            LoopbackServer.StepUntil(host, () => Search.matchmakingComplete);
            Assert.True(times.SequenceEqual(TimesOfOpponents()), answer);
        });

    [Fact]
    public void One_server_ghost_races_a_backup_that_is_not_the_tracks_last() => Play((host, _) =>
    {
        using var server = Serve((200, Matched(Payload(60))));
        // Either 70 or 75 may come up, so one search would prove little; twelve give the excluded
        // 80 a fair chance to appear.
        for (var search = 0; search < 12; search++)
        {
            Search.SetRaceGhosts();
            LoopbackServer.StepUntil(host, () => Search.matchmakingComplete);
            Assert.Equal(60, Search.ghostOne!.levelTime);
            Assert.Contains(Search.ghostTwo!.levelTime, backupTimes[..^1]);
        }
    });

    [Fact]
    public void A_failing_backend_and_one_that_never_answers_leave_the_backups_to_race() => Play((host, phone) =>
    {
        Tessal.Instance.SetApiURL(BackendStandIn.Address);
        phone.Faults.Set(Fault.Backend);
        Search.SetRaceGhosts();
        host.Step(3);
        Assert.Equal([70, 75], TimesOfOpponents());

        using var server = Serve((200, Matched(Payload(60), Payload(65))));
        server.HoldAnswers();
        Search.SetRaceGhosts();
        // The server holds back two sound ghosts. The search must still be waiting at this point
        // and later finish without them, so 60 and 65 must not turn up among the opponents.
        host.Run(7.5f);
        Assert.False(Search.matchmakingComplete);
        LoopbackServer.StepUntil(host, () => Search.matchmakingComplete);
        Assert.Equal([70, 75], TimesOfOpponents());
    });

    [Fact]
    public void A_track_without_backups_borrows_those_of_the_first_track() => Play((host, _) =>
    {
        ZNSegmentManager.currentRacingSegment = ZNSegmentManager.racingSegments.ById.Single(t => t.segmentID == TrackWithoutBackups);
        using var server = Serve((200, Matched(Payload(60, TrackWithoutBackups))));
        Search.SetRaceGhosts();
        LoopbackServer.StepUntil(host, () => Search.matchmakingComplete);
        // A borrowed backup keeps its own segmentID of 0, which tells it apart from the server's
        // ghost for the current track.
        Assert.Equal((TrackWithoutBackups, 0), (Search.ghostOne!.segmentID, Search.ghostTwo!.segmentID));

        server.Reply = (200, Matched());
        Search.SetRaceGhosts();
        LoopbackServer.StepUntil(host, () => Search.matchmakingComplete);
        Assert.Equal((0, 0), (Search.ghostOne!.segmentID, Search.ghostTwo!.segmentID));
        ErrorWatch.Expect($"No ghost backups for segment {TrackWithoutBackups}!");
    });

    [Fact]
    public void Opponents_are_matched_to_the_last_time_on_the_track_and_not_the_best() => Play((host, _) =>
    {
        using var server = Serve((200, Matched()));
        // Null stands for a track without a saved time. The 80 after a better 65 is what separates
        // the last time from the best.
        foreach (var finish in (float?[])[null, 65, 80])
        {
            if (finish is { } time)
                RacingSaveData.SaveTrackSaveData(Track, time);
            Search.SetRaceGhosts();
            LoopbackServer.StepUntil(host, () => Search.matchmakingComplete);
        }

        // Cuts the score out of each request line, from "score=" to the next ampersand. One
        // request per search is expected, so a repeated or missing one fails the comparison as
        // well.
        string[] scores = [.. server.Requests.Select(request => request.Line.Split("score=")[1].Split('&')[0])];
        Assert.Equal(["59.985", "65", "80"], scores);
    });

    /// <summary>A phone with the fixture tracks, the first of them current, and their backups.</summary>
    internal static void Play(Action<HeadlessHost, VirtualPhone> test) => TestPhone.Run((host, phone) =>
    {
        Stage.Add(new Node("Racing")).Add(new RacingGhostManager());
        ZNSegmentManager.racingSegments.Fill(
            new[] { 0, Track, TrackWithoutBackups }.Select(id => new ZNSegment
            {
                segmentID = id,
                location = SegmentSpawnLoc.Racing,
                definitions = [.. Enumerable.Repeat(KRTile.StraightEmpty, TrackTiles)],
            }));
        ZNSegmentManager.racingSegments.Sort([]);
        ZNSegmentManager.currentRacingSegment = ZNSegmentManager.racingSegments.ById.Single(track => track.segmentID == Track);
        RacingSaveData.LoadTrackSaveData();

        // The index in the name makes the order by name the same as the order of the times, which
        // is why tests can count on 70 as the first backup.
        foreach (var (index, time) in backupTimes.Index())
            AddBackup(Track, $"fixture {index}", Payload(time));
        AddBackup(0, "zz fixture", Payload(90, segment: 0));
        test(host, phone);
    });

    internal static void AddBackup(int segment, string name, string payload) =>
        Assets.Register($"{RacingGhostManager.BackupFolder}{segment}/{name}", () => new TextSource(payload));

    internal static LoopbackServer Serve((int, string) reply)
    {
        var server = new LoopbackServer { Reply = reply };
        Tessal.Instance.SetApiURL(server.Address);
        // The transport allows 30 seconds, so it does not end the wait within the 7.5 after which
        // the test of the silent server expects the search to be still open.
        Platform.Backend = new ServerEndpoint(server.Address, new NetworkTransport(TimeSpan.FromSeconds(30)));
        return server;
    }

    /// <summary>
    /// The single sample has a rotation of length one, since a ghost whose rotation has no length
    /// is refused.
    /// </summary>
    internal static string Payload(float time, int segment = Track) => RacingGhostManager.ConvertToGZip(
        $$"""{"Username": "x","SegmentID": {{segment}},"LevelTime": "{{time}}","Snapshot": [{"Delta": "0","Position": "0,0,0","Rotation": "0,0,0,1","Action": -1,}]}""");

    /// <summary>
    /// Without arguments this gives an empty list. Payloads are inserted as they are, so they must
    /// not contain quotes or backslashes; Base64 has neither.
    /// </summary>
    internal static string Matched(params string[] payloads) =>
        $$"""{"ghosts":[{{string.Join(',', payloads.Select(payload => $$"""{"ghost_data":"{{payload}}"}"""))}}]}""";

    internal static float[] TimesOfOpponents() => [Search.ghostOne!.levelTime, Search.ghostTwo!.levelTime];
}
