/*
 * Gives damaged ghosts to the opponent search, to RacingGhostManager.LoadGhost and to the
 * backend's own store. Damaged pairs each payload with a fragment of the reason that must be
 * logged, and the helpers at the end build the payloads from a sound ghost text with one thing
 * wrong. Track, server and backups come from GhostSearchTests, whose backups on this track finish
 * in 70, 75 and 80 s, so the opponents' times show which ghost was passed over. The store is
 * tested by editing backend.json between runs of the phone.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Velorix.Tests;

/// <summary>
/// Ghosts damaged every way we could think of, from the server and among the backups: each is refused with one line that
/// says why, and the race goes on against another ghost.
/// </summary>
public class GhostDamageTests
{
    private const int Track = GhostSearchTests.Track;
    private const string Refusal = "is not raced";

    /// <summary>
    /// One sound sample, with the trailing comma that the game writes. The test of flipped bytes
    /// replaces its "0.5" to get a second, different sample, so that number must stay in the text.
    /// </summary>
    private const string Sample = """{"Delta": "0.5","Position": "0,0.1,-20","Rotation": "0,0,0,1","Action": -1,}""";

    /// <summary>
    /// The faults show how odd values are read. A time that is missing, NaN, a list or beyond a
    /// float (1e39) reads as 0 and is refused as 0 s, while 1e30 fits a float and is refused under
    /// its own value. A track that is a word reads as 0, and one of 1e30 is capped at int.MaxValue.
    /// Cutting 12 bytes off a packed stream removes the eight-byte GZip trailer and four bytes of
    /// the data before it.
    /// </summary>
    public static TheoryData<string, string, string> Damaged => new()
    {
        { "an empty payload", "", "not a JSON object" },
        { "a payload that is no Base64", "#!%", "does not load" },
        { "Base64 of a plain ghost text", Convert.ToBase64String(Encoding.UTF8.GetBytes(Text())), "does not load" },
        { "a packed stream cut short", Convert.ToBase64String(Packed(Text())[..^12]), "does not load" },
        { "a packed stream whose length lies", Convert.ToBase64String(Lying(Packed(Text()))), "does not load" },
        { "a text that unpacks into megabytes", Pack(new string(' ', 5 << 20)), "more than" },
        { "a text cut short", Pack(Text()[..^9]), "not a JSON object" },
        { "a list in place of a ghost", Pack("[1,2]"), "not a JSON object" },
        { "samples that are no list", Pack(Text(samples: "\"none\"")), "samples are not a list" },
        { "a sample that is a number", Pack(Text(samples: "[7]")), "no readable Position" },
        { "a position of two numbers", Pack(Text(samples: Sampled("0,0.1", "0,0,0,1"))), "no readable Position" },
        { "a rotation of three numbers", Pack(Text(samples: Sampled("0,0,0", "0,0,1"))), "no readable Rotation" },
        { "a position with NaN", Pack(Text(samples: Sampled("0,NaN,0", "0,0,0,1"))), "no readable Position" },
        { "a position beyond a float", Pack(Text(samples: Sampled("1e39,0,0", "0,0,0,1"))), "no readable Position" },
        { "a rotation of no length", Pack(Text(samples: Sampled("0,0,0", "0,0,0,0"))), "Rotation of no length" },
        { "no finishing time", Pack(Text().Replace("\"LevelTime\": \"61.25\",", "")), "finishing time of 0 s" },
        { "a finishing time of NaN", Pack(Text(time: "\"NaN\"")), "finishing time of 0 s" },
        { "a finishing time beyond a float", Pack(Text(time: "\"1e39\"")), "finishing time of 0 s" },
        { "a finishing time of ages", Pack(Text(time: "\"1e30\"")), "finishing time of 1E+30 s" },
        { "a finishing time below zero", Pack(Text(time: "\"-61.25\"")), "finishing time of -61.25 s" },
        { "a finishing time that is a list", Pack(Text(time: "[61.25]")), "finishing time of 0 s" },
        { "a track that does not exist", Pack(Text(segment: "123456")), "of track 123456, not" },
        { "a track that is a word", Pack(Text(segment: "\"two\"")), "of track 0, not" },
        { "a track beyond an int", Pack(Text(segment: "1e30")), $"of track {int.MaxValue}, not" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_ghost_from_the_server_or_the_backups_is_said_once_and_another_raced(
        string damage, string payload, string fault) => GhostSearchTests.Play((host, _) =>
    {
        var said = new List<string>();
        Log.Written += entry => said.Add(entry.Message);
        var search = RacingGhostManager.Instance;

        using var server = GhostSearchTests.Serve((200, GhostSearchTests.Matched(payload, GhostSearchTests.Payload(65))));
        search.SetRaceGhosts();
        LoopbackServer.StepUntil(host, () => search.matchmakingComplete);
        // The refused ghost's place goes to the first backup, 70, and the sound server ghost of 65
        // keeps the second.
        Assert.Equal([70, 65], GhostSearchTests.TimesOfOpponents());
        AssertSaidOnce(said, "The server's first ghost", fault, damage);

        // A damaged backup sorts first among the track's, so that it would be the first opponent.
        said.Clear();
        GhostSearchTests.AddBackup(Track, "a damaged one", payload);
        server.Reply = (200, GhostSearchTests.Matched());
        search.SetRaceGhosts();
        LoopbackServer.StepUntil(host, () => search.matchmakingComplete);
        // The first two backups by name are now the damaged one and 70. The 70 stays second, and
        // 75 moves into the place of the refused one.
        Assert.Equal([75, 70], GhostSearchTests.TimesOfOpponents());
        AssertSaidOnce(said, $"Backup ghost 0 of track {Track}", fault, damage);
    });

    [Fact]
    public void A_packed_ghost_cut_or_with_a_byte_flipped_anywhere_is_refused_or_read_whole() => RulesGame.Play(game =>
    {
        // The two samples have different Deltas, so a lost, repeated or swapped sample shows up in
        // the comparison below.
        var packed = Packed(Text(samples: $"[{Sample},{Sample.Replace("0.5", "1")}]"));
        var whole = RacingGhostManager.LoadGhost(Convert.ToBase64String(packed), Track, out _)!;
        // For a stream of n bytes this gives 2n cases: every cut from 0 to n - 1 bytes, then the
        // full length with one byte inverted at each position.
        var damaged = Enumerable.Range(0, packed.Length).Select(length => packed[..length])
            .Concat(Enumerable.Range(0, packed.Length).Select(at => Flipped(packed, at)));

        foreach (var bytes in damaged)
        {
            var ghost = RacingGhostManager.LoadGhost(Convert.ToBase64String(bytes), Track, out var fault);
            // Some damage does no harm, for instance in the modification time of the GZip header,
            // which has no effect on the unpacked text. Such a ghost may load, but only with the
            // same Deltas and finishing time; the time is appended to the Deltas so that one
            // comparison covers both.
            if (ghost is null)
                Assert.NotEmpty(fault);
            else
                Assert.Equal(whole.deltaSnapshots.Concat([whole.levelTime]), ghost.deltaSnapshots.Concat([ghost.levelTime]));
        }
    });

    [Fact]
    public void A_kept_ghost_that_does_not_read_is_matched_to_nobody_and_set_aside_by_the_next_best()
    {
        using var folder = new TempFolder();
        var user = "";
        // This first run writes backend.json and gives the user id, which is part of the key of
        // the player's own kept ghost.
        TestPhone.Run(folder.Path, (host, _) =>
        {
            TessalManager.Instance.Create();
            LoopbackServer.StepUntil(host, () => TessalManager.Instance.hasCreated);
            user = SaveData.TessalUserId;
        });

        var file = Path.Combine(folder.Path, "device", "backend.json");
        var kept = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // Well-formed JSON whose score is no number, so it parses but does not read as a ghost.
        // The "cut" entry further down breaks off in mid-text instead. Both are stored as strings,
        // which keeps the file around them valid JSON.
        var unsound = """{"user_id":"me","score":"fast","ghost_data":"x"}""";
        kept[$"ghost/7/{user}"] = unsound;
        kept["ghost/7/cut"] = """{"user_id":"cut","score":60,"gh""";
        kept["ghost/7/empty"] = """{"user_id":"empty","score":61,"ghost_data":""}""";
        kept["ghost/7/rival"] = """{"user_id":"rival","score":62,"ghost_data":"good"}""";
        File.WriteAllText(file, kept.ToJsonString());

        TestPhone.Run(folder.Path, (host, phone) =>
        {
            TessalManager.Instance.Create();
            LoopbackServer.StepUntil(host, () => TessalManager.Instance.hasCreated);
            var said = new List<string>();
            Log.Written += entry => said.Add(entry.Message);
            List<GhostResource>? matched = null;
            LoopbackServer.Complete(host, Tessal.Matchmaking.MatcmakeGhosts("7", 60, 3, (ghosts, _) => matched = ghosts));
            // Of the four kept ghosts only the rival's is offered: the player's own and the cut
            // one do not read, and the third has an empty payload.
            Assert.Equal(["good"], matched?.Select(ghost => ghost.ghostData));

            // Submitting has to look at the ghost already kept for this user. That one does not
            // read, so it is moved aside and the new ghost takes its key without an error.
            LoopbackServer.Complete(host, Tessal.Matchmaking.SubmitGhost("7", 70, "mine", Assert.Null));
            Assert.Equal("mine", phone.Backend.GhostOf("7", user));
            // Matchmaking and submitting both run over the unreadable entry, but it may be
            // reported only once.
            Assert.Single(said, line => line.Contains($"\"ghost/7/{user}\" does not read"));
        });
        // The old text must survive unchanged under the new key, so nothing is lost by setting it
        // aside.
        Assert.Equal(unsound, JsonNode.Parse(File.ReadAllText(file))![$"ghost/7/{user}.unreadable-1"]!.GetValue<string>());

        // As a file is set aside: a second that does not read is kept beside the first, not over it.
        kept = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // Its score of 50 is lower than the 80 submitted below, but the text breaks off before it
        // is complete, so it is set aside and not compared.
        var cut = """{"user_id":"me","score":50,"gh""";
        kept[$"ghost/7/{user}"] = cut;
        File.WriteAllText(file, kept.ToJsonString());
        TestPhone.Run(folder.Path, (host, _) =>
        {
            TessalManager.Instance.Create();
            LoopbackServer.StepUntil(host, () => TessalManager.Instance.hasCreated);
            LoopbackServer.Complete(host, Tessal.Matchmaking.SubmitGhost("7", 80, "again", Assert.Null));
        });
        var stored = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        Assert.Equal(
            [unsound, cut],
            new[] { 1, 2 }.Select(number => stored[$"ghost/7/{user}.unreadable-{number}"]?.GetValue<string>()));
    }

    private static void AssertSaidOnce(List<string> said, string source, string fault, string damage)
    {
        // Other log lines are allowed, so only refusals are counted. The pattern demands exactly
        // one, which must start with its source and contain the expected reason; the name of the
        // damage appears in the failure message.
        var refusals = said.Where(line => line.Contains(Refusal)).ToList();
        Assert.True(
            refusals is [var line] && line.StartsWith($"{source} {Refusal}") && line.Contains(fault),
            $"{damage}: {string.Join(" | ", refusals)}");
    }

    /// <summary>A ghost text as the game writes it, with one part given otherwise.</summary>
    private static string Text(string? segment = null, string time = "\"61.25\"", string samples = $"[{Sample}]") =>
        $$"""{"Username": "x","SegmentID": {{segment ?? $"{Track}"}},"LevelTime": {{time}},"Snapshot": {{samples}}}""";

    private static string Sampled(string position, string rotation) =>
        $$"""[{"Delta": "0","Position": "{{position}}","Rotation": "{{rotation}}","Action": -1,}]""";

    private static string Pack(string text) => RacingGhostManager.ConvertToGZip(text);

    /// <summary>
    /// Gives the raw GZip bytes, so that a test can damage the stream itself and still wrap it in
    /// valid Base64.
    /// </summary>
    private static byte[] Packed(string text) => Convert.FromBase64String(Pack(text));

    /// <summary>The stream with the unpacked length in its last four bytes one more than it is.</summary>
    private static byte[] Lying(byte[] packed)
    {
        var lying = packed.ToArray();
        // GZip stores the length with its lowest byte first, so the fourth byte from the end is
        // the one that counts single units.
        lying[^4]++;
        return lying;
    }

    private static byte[] Flipped(byte[] packed, int at)
    {
        var flipped = packed.ToArray();
        // Inverting all eight bits makes sure the byte changes whatever it was: 0x1F becomes 0xE0.
        flipped[at] ^= 0xFF;
        return flipped;
    }
}
