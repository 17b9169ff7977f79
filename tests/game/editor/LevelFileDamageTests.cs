/*
 * Runs one theory over the ways to damage a working level file. Damage turns the bytes of a good
 * file into broken ones, and the test writes them over the tiles or the segments file, loads both
 * files with the play-test's loaders, then starts the editor on the same folder. TileOfOneSegment
 * chooses what to harm from the shipped data, so that losing the tile can cost one segment only.
 * The bytes on disk are compared after the play-test and again after the editor, as only the
 * editor may move a file.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Velorix.Tests;

/// <summary>
/// The editor's working level files damaged in every way that a crash, a hand edit or a stray tool can: the play-test says
/// what it left out, or plays the shipped data, and the editor sets a file that does not read aside; neither writes over
/// what it read.
/// </summary>
public class LevelFileDamageTests
{
    /// <summary>
    /// Both names serve twice: REMain.WorkingFile turns them into the path of the working file, and
    /// ShippedText into the asset under JSON/LevelData.
    /// </summary>
    private const string Tiles = "ServerData_tiles";
    private const string Segments = "ServerData_segments";

    /// <summary>Beyond what a level file may be, however well it reads.</summary>
    private const int HugeFile = 65 << 20;

    /// <summary>What the play-test makes of a damaged file.</summary>
    public enum Outcome
    {
        /// <summary>Everything reads, and nothing is said.</summary>
        Reads,

        /// <summary>The damaged tile, slot or obstacle is left out with the segments that need it, and that is said.</summary>
        LeavesOut,

        /// <summary>The file does not read: that is said, and the shipped tiles and segments are played.</summary>
        PlaysShipped,
    }

    /// <summary>
    /// Each row holds a damage, the file it is done to and the outcome. The first value must match
    /// an arm of the switch in Damage, which throws on a name it does not know.
    /// </summary>
    public static TheoryData<string, string, Outcome> Cases => new()
    {
        { "empty", Tiles, Outcome.PlaysShipped },
        { "truncated", Tiles, Outcome.PlaysShipped },
        { "not JSON", Segments, Outcome.PlaysShipped },
        { "no list", Segments, Outcome.PlaysShipped },
        { "nested too deep", Tiles, Outcome.PlaysShipped },
        { "huge", Tiles, Outcome.PlaysShipped },
        { "byte order mark", Tiles, Outcome.Reads },
        { "huge position", Tiles, Outcome.Reads },
        { "type of the wrong kind", Tiles, Outcome.LeavesOut },
        { "NaN position", Tiles, Outcome.LeavesOut },
        { "unknown obstacle", Tiles, Outcome.LeavesOut },
        { "unknown power-up", Tiles, Outcome.LeavesOut },
        { "duplicate tile name", Tiles, Outcome.LeavesOut },
        { "missing tile", Segments, Outcome.LeavesOut },
        { "segment without tiles", Segments, Outcome.Reads },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_working_file_is_said_once_played_without_its_fault_and_never_overwritten(
        string damage, string file, Outcome outcome) => Sandbox.Run(host =>
    {
        using var session = new EditorSession(host);
        var shippedSegments = ShippedSegmentNames();
        var (victim, segment) = TileOfOneSegment();
        var path = REMain.WorkingFile(file);
        var damaged = Damage(damage, File.ReadAllBytes(path), victim, segment);
        File.WriteAllBytes(path, damaged);
        var other = REMain.WorkingFile(file == Tiles ? Segments : Tiles);
        // The undamaged file is kept as well, since falling back from one file must not touch the
        // other.
        var otherBytes = File.ReadAllBytes(other);

        var said = new List<string>();
        // One handler serves both halves of the test. The list is cleared before the editor loads,
        // so each half counts its own lines.
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                said.Add(entry.Message);
        };
        REMain.IsInTestingMode = true;
        // Segments refer to tiles by name, so the tiles are loaded first.
        Stage.Add(new Node()).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        // Both loads must succeed whatever the damage: a file that does not read is replaced by
        // shipped data and does not fail the load.
        Assert.True(KRTileLoader.Load(Tiles));
        Assert.True(KRSegmentLoader.Load(Segments));
        REMain.IsInTestingMode = false;

        // A set of names, so a segment that stands in several lists counts once.
        var played = ZNSegmentManager.AllLists.SelectMany(list => list.All).Select(read => read.name).ToHashSet();
        // The tile loader is asked even when the segments file is the damaged one, because the two
        // files fall back together: working tiles are not mixed with shipped segments.
        Assert.Equal(outcome == Outcome.PlaysShipped, KRTileLoader.ReadsShippedData);
        switch (outcome)
        {
            case Outcome.Reads:
                Assert.Empty(said);
                Assert.Equal(shippedSegments, played);
                break;
            case Outcome.LeavesOut:
                // One fault may be told in one line or two, but at least one line has to name the
                // tile or the segment.
                Assert.InRange(said.Count, 1, 2);
                Assert.Contains(said, line => line.Contains(victim, StringComparison.Ordinal) || line.Contains(segment, StringComparison.Ordinal));
                // These three damages make the tile unusable or name one that does not exist, so
                // the segment goes too. An unknown obstacle or power-up costs only that item, and
                // a duplicated tile still leaves one to play, so there the count of segments stays
                // whole.
                var segmentLost = damage is "type of the wrong kind" or "NaN position" or "missing tile";
                Assert.Equal(shippedSegments.Count - (segmentLost ? 1 : 0), played.Count);
                Assert.Equal(!segmentLost, played.Contains(segment));
                break;
            case Outcome.PlaysShipped:
                // Assert.Single returns the one line it finds, so this checks both that nothing
                // else was said and what the line says.
                Assert.Contains($"\"{file}\" did not load, so the game's own level data are played", Assert.Single(said));
                Assert.Equal(shippedSegments, played);
                break;
        }

        foreach (var line in said.Distinct())
            ErrorWatch.Expect(line);
        // Compared before the editor starts, because from then on the damaged file may have been
        // moved.
        Assert.Equal(damaged, File.ReadAllBytes(path));
        Assert.Equal(otherBytes, File.ReadAllBytes(other));

        // The editor, started on the same files, reads them or sets the one that does not read aside, byte for byte.
        said.Clear();
        Assert.True(session.Editor.LoadAtStart());
        Assert.False(session.Editor.HasUnreadFiles);
        // The list must be well filled even where the segments file itself did not read.
        Assert.True(session.Editor.GetMasterSegmentList().Count > 100);
        var aside = Directory.GetFiles(REMain.StreamingAssetsFolder, file + ".json.unreadable-*");
        // The damaged bytes must survive in one place or the other: in the copy set aside if there
        // is one, and otherwise still in the working file.
        Assert.Equal(damaged, aside.Length == 1 ? File.ReadAllBytes(aside[0]) : File.ReadAllBytes(path));
        if (aside.Length == 1)
        {
            // One line says what did not read, why, and what took its place.
            Assert.Contains(Path.GetFileName(aside[0]), session.Editor.Message);
            Assert.Contains("set aside", Assert.Single(said));
        }

        Assert.Equal(otherBytes, File.ReadAllBytes(other));
        // Here the editor has to name the unknown item, by the word that Damage wrote into the
        // tile, in one line only.
        if (damage is "unknown obstacle" or "unknown power-up")
            Assert.Single(said, line => line.Contains(damage is "unknown obstacle" ? "ROCKET" : "Jetpack", StringComparison.Ordinal));
    });

    /// <summary>
    /// Builds the damaged bytes without touching the disk. The early arms work on raw bytes; from
    /// "huge position" on, one node of the parsed file is changed and the whole written out again,
    /// so the file stays valid JSON with a single fault.
    /// </summary>
    private static byte[] Damage(string damage, byte[] good, string victim, string segment)
    {
        var text = Encoding.UTF8.GetString(good);
        // "huge" adds 65 << 20, or 68,157,440, spaces after the data. JSON allows blanks there, so
        // size is the only fault. The duplicate tile is a deep clone because a JsonNode that
        // already has a parent cannot be added to an array.
        return damage switch
        {
            "empty" => [],
            "truncated" => good[..(good.Length / 2)],
            "not JSON" => Encoding.UTF8.GetBytes("<html>Service Unavailable</html>"),
            "no list" => Encoding.UTF8.GetBytes("""{"FileName":"SegmentDataFile","Version":1,"Segments":{}}"""),
            "nested too deep" => Encoding.UTF8.GetBytes(new string('[', 100_000)),
            "huge" => [.. good, .. Enumerable.Repeat((byte)' ', HugeFile)],
            "byte order mark" => [.. Encoding.UTF8.Preamble, .. good],
            "huge position" => Edit(text, victim, tile => Obstacle(tile)["locationNodes"] = new JsonArray("1E+30,0,3E+29")),
            "type of the wrong kind" => Edit(text, victim, tile => tile["Type"] = new JsonArray("Run")),
            "NaN position" => Edit(text, victim, tile => tile["CoinLocations"] = new JsonArray("NaN,0.50,0.00")),
            "unknown obstacle" => Edit(text, victim, tile => Obstacle(tile)["type"] = "ROCKET"),
            "unknown power-up" => Edit(text, victim, tile => tile["Powerups"]!.AsArray().Add(new JsonObject
            {
                ["type"] = "Jetpack",
                ["location"] = "0.00,1.00,5.00",
            })),
            "duplicate tile name" => Edit(text, victim, tile => tile.Parent!.AsArray().Add(tile.DeepClone())),
            "missing tile" => EditSegment(text, segment, entry => entry["Tiles"]!.AsArray().Add("No Such Tile")),
            "segment without tiles" => EditSegment(text, segment, entry => entry["Tiles"] = new JsonArray()),
            _ => throw new ArgumentException(damage),
        };
    }

    /// <summary>
    /// Needs a tile with at least one obstacle, which TileOfOneSegment sees to.
    /// </summary>
    private static JsonNode Obstacle(JsonNode tile) => tile["Obstacles"]!.AsArray()[0]!;

    /// <summary>
    /// The edit changes the parsed tree in place, and the tree is then written out whole. First
    /// throws if no tile has the name, so a damage cannot silently miss its target.
    /// </summary>
    private static byte[] Edit(string tiles, string name, Action<JsonNode> edit)
    {
        var file = JsonNode.Parse(tiles)!;
        edit(file["Tiles"]!.AsArray().First(tile => tile!["Name"]!.GetValue<string>() == name)!);
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    private static byte[] EditSegment(string segments, string name, Action<JsonNode> edit)
    {
        var file = JsonNode.Parse(segments)!;
        edit(file["Segments"]!.AsArray().First(entry => entry!["Name"]!.GetValue<string>() == name)!);
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    /// <summary>
    /// Trailing blanks are cut so that the names compare equal to those the loaders hold.
    /// </summary>
    private static HashSet<string> ShippedSegmentNames() =>
        [.. Json.Parse(ShippedText(Segments))["Segments"].Items.Select(entry => entry["Name"].Text.TrimEnd())];

    /// <summary>An endless tile with an obstacle that only one segment, of a name of its own, deals.</summary>
    private static (string Tile, string Segment) TileOfOneSegment()
    {
        var segments = Json.Parse(ShippedText(Segments))["Segments"].Items.ToList();
        // Grouping counts uses, not segments. With A using t1 and t2, and B using t2, t3 and t3,
        // only t1 is left: t2 has two segments, and t3 is used twice by one.
        var uses = segments.SelectMany(entry => entry["Tiles"].Items.Select(tile => (Tile: tile.Text, Segment: entry["Name"].Text)))
            .GroupBy(use => use.Tile)
            .Where(group => group.Count() == 1)
            .Select(group => group.Single())
            .Where(use => segments.Count(entry => entry["Name"].Text == use.Segment) == 1)
            .ToDictionary(use => use.Tile, use => use.Segment);
        // An obstacle is required because two of the damages change the first one. First throws if
        // the shipped data hold no such tile.
        var tile = Json.Parse(ShippedText(Tiles))["Tiles"].Items.First(tile =>
            uses.ContainsKey(tile["Name"].Text) && tile["Obstacles"].Count > 0 && tile["Type"].Text == "Run");
        return (tile["Name"].Text, uses[tile["Name"].Text]);
    }

    private static string ShippedText(string file) => Assets.Load<TextSource>("JSON/LevelData/" + file)!.Read();
}
