/*
 * Covers the ghost format in both directions. RacingGhostManager turns its recorded samples into a
 * JSON-like text and packs that as GZip in Base64; GhostData.LoadData reads the unpacked text into
 * parallel lists with one entry per sample. Numbers lose digits on the way, so the round trip is
 * compared with rounded values. Other tests give the reader texts and payloads that the recorder
 * would not write, to fix what it tolerates and how it fails.
 */
namespace Velorix.Tests;

public class GhostCodecTests
{
    private static RacingGhostManager Recorder => RacingGhostManager.Instance;

    [Fact]
    public void A_recorded_race_comes_back_whole_under_a_made_up_name() => RulesGame.Play(_ =>
    {
        const string name = "Zoë \"Flash\" \\ Quick\n";
        SaveData.RacingModePlayerName = name;
        // LevelTime is written as 61.25, while the same 61.2504 as the last sample's Delta keeps
        // all its digits. The two therefore have different expected values after loading.
        RacingModeManager.Instance.currentRaceTime = 61.2504f;
        (float Delta, Vector3 Position, Quaternion Rotation, int Action)[] samples =
        [
            (0, new Vector3(0, 0.1f, -20), Quaternion.Identity, RacingGhostManager.PlainSnapshot),
            (0.0833333f, new Vector3(-1.5f, 1.0412345f, -17.65432f), new Quaternion(0.1f, -0.2f, 1e-5f, 0.97f), 0),
            (61.2504f, new Vector3(1.5f, 0, 1234.567f), new Quaternion(0, 0.7071068f, 0, 0.7071068f), 5),
        ];
        foreach (var (delta, position, rotation, action) in samples)
            Recorder.TakeSnapshot(delta, position, rotation, action);

        var text = RacingGhostManager.ConvertFromGZip(Recorder.CreateGhostDataJSON(7));
        Assert.StartsWith("""{"Username": "Zoë \"Flash\" \\ Quick\n","SegmentID": 7,"LevelTime": "61.25","Snapshot": [{""", text);
        // Seven significant digits are kept, so 1.0412345 becomes 1.041234. Small values come out
        // with an exponent, which the reader must accept, and the comma before the closing brace
        // makes this looser than strict JSON.
        Assert.Contains("""{"Delta": "0.0833333","Position": "-1.5,1.041234,-17.65432","Rotation": "0.1,-0.2,1E-05,0.97","Action": 0,}""", text);
        Assert.EndsWith("""Action": 5,}]}""", text);
        Assert.Equal(name, Json.Parse(text)["Username"].Text);
        Assert.Equal(text, RacingGhostManager.ConvertFromGZip(RacingGhostManager.ConvertToGZip(text)));

        var ghost = new GhostData();
        ghost.LoadData(text);
        Assert.Equal((7, 61.25f), (ghost.segmentID, ghost.levelTime));
        Assert.Equal(samples.Select(sample => Rounded(sample.Delta)), ghost.deltaSnapshots);
        Assert.Equal(samples.Select(sample => Rounded(sample.Position)), ghost.positionSnapshots);
        Assert.Equal(samples.Select(sample => sample.Rotation), ghost.rotationSnapshots);
        Assert.Equal(samples.Select(sample => sample.Action), ghost.actionSnapshots);
        // The recorded name is in the text, yet the loaded ghost carries one taken from
        // FakeGamerTags, so the player's own name is not what an opponent sees.
        Assert.NotEqual(name, ghost.username);
        Assert.Contains(ghost.username, FakeGamerTags.tags);
    });

    [Fact]
    public void The_recorder_keeps_no_sample_where_the_rider_has_not_moved() => RulesGame.Play(_ =>
    {
        Recorder.TakeSnapshot(1, Vector3.One, Quaternion.Identity, RacingGhostManager.PlainSnapshot);
        // A shift of 9e-6 counts as standing still and 2e-5 as a move. The Jump is dropped along
        // with its sample although the action is new, which leaves only -1 and the Slide's 3.
        Recorder.TakeSnapshot(1.1f, Vector3.One + new Vector3(0, 9e-6f, 0), Quaternion.Identity, (int)GhostActions.Jump);
        Recorder.TakeSnapshot(1.2f, Vector3.One + new Vector3(0, 2e-5f, 0), Quaternion.Identity, (int)GhostActions.Slide);
        Assert.Equal([-1, 3], Recorder.actionSnapshots);
        Assert.Equal(2, Recorder.deltaSnapshots.Count);

        Recorder.ResetSnapshots();
        // With no samples left the text still holds an empty list, and loading it gives empty
        // lists instead of an exception.
        var empty = RacingGhostManager.ConvertFromGZip(Recorder.CreateGhostDataJSON(0));
        Assert.EndsWith("\"Snapshot\": []}", empty);
        var ghost = new GhostData();
        ghost.LoadData(empty);
        Assert.Empty(ghost.positionSnapshots);
    });

    [Fact]
    public void Another_writers_ghost_loads_with_its_quirks() => RulesGame.Play(_ =>
    {
        // Numbers may be quoted or bare, and the segment "4.9" is cut to 4. Spaces and a trailing
        // comma inside a pose are ignored, and the second sample's missing Delta and Action read
        // as 0.
        const string text = """
            { "SegmentID": "4.9", "LevelTime": 58.5,
              "Snapshot": [
                { "Delta": 0.25, "Position": " 1.5, 0.1 ,2", "Rotation": "0,0,0,1,", "Action": "3", },
                { "Position": "1e1,-2,3.5", "Rotation": "0, 0, 0.6, 0.8", },
              ],
            }
            """;
        var ghost = new GhostData();
        ghost.LoadData(text);

        Assert.Equal((4, 58.5f), (ghost.segmentID, ghost.levelTime));
        Assert.Equal([0.25f, 0], ghost.deltaSnapshots);
        Assert.Equal([new Vector3(1.5f, 0.1f, 2), new Vector3(10, -2, 3.5f)], ghost.positionSnapshots);
        Assert.Equal(new Quaternion(0, 0, 0.6f, 0.8f), ghost.rotationSnapshots[1]);
        Assert.Equal([3, 0], ghost.actionSnapshots);
    });

    [Theory]
    [InlineData("1,2")]
    [InlineData("1,NaN,2")]
    [InlineData("1,two,3")]
    [InlineData("")]
    public void A_bad_pose_fails_the_load_and_leaves_whole_samples(string position) => RulesGame.Play(_ =>
    {
        var text = $$"""
            {"SegmentID": 1,"LevelTime": "9","Snapshot": [
            {"Delta": "0","Position": "0,0,0","Rotation": "0,0,0,1","Action": -1,},
            {"Delta": "1","Position": "{{position}}","Rotation": "0,0,0,1","Action": 0,}]}
            """;
        var ghost = new GhostData();
        Assert.Throws<FormatException>(() => ghost.LoadData(text));
        // Only the Position of the second sample is bad, yet its sound Delta must not be kept
        // either. A sample goes into all four lists or none, so that one index means the same
        // sample in each, and those read before the failure stay.
        int[] lengths =
            [ghost.deltaSnapshots.Count, ghost.positionSnapshots.Count, ghost.rotationSnapshots.Count, ghost.actionSnapshots.Count];
        Assert.Equal([1, 1, 1, 1], lengths);
    });

    /// <summary>
    /// An attribute takes only constants, so null stands for the payload built in the method:
    /// 5,242,880 spaces, which pack very small.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("bm90IGd6aXA=")]
    [InlineData(null)]
    public void A_payload_that_is_not_one_fails_to_decode(string? payload)
    {
        // A few kilobytes that would unpack into far more than any race.
        payload ??= RacingGhostManager.ConvertToGZip(new string(' ', 5 << 20));
        var failure = Record.Exception(() => RacingGhostManager.ConvertFromGZip(payload));
        Assert.True(failure is FormatException or InvalidDataException, failure?.GetType().Name);
    }

    /// <summary>
    /// Sends the value through seven-digit text and back, so the expected float is one the ghost
    /// text can really give. The fixed culture keeps the decimal point the same on every machine.
    /// </summary>
    private static float Rounded(float value) => float.Parse(value.ToString("G7", TextCulture.British), TextCulture.British);

    private static Vector3 Rounded(Vector3 value) => new(Rounded(value.X), Rounded(value.Y), Rounded(value.Z));
}
