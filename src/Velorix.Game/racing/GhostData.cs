using System.Globalization;

namespace Velorix.Game;

/// <summary>A race opponent: one player's recorded ride on one track, under a made-up name.</summary>
/// <remarks>The four sample lists always have the same length; index i of each belongs to sample i.</remarks>
public sealed partial class GhostData
{
    public string username = "";
    public int segmentID;
    public int characterID;

    /// <summary>The finishing time in seconds.</summary>
    public float levelTime;

    /// <summary>Seconds since the start of the race.</summary>
    public readonly List<float> deltaSnapshots = [];

    public readonly List<Vector3> positionSnapshots = [];
    public readonly List<Quaternion> rotationSnapshots = [];
    public readonly List<int> actionSnapshots = [];

    public Node? ghostObject;

    /// <summary>The parts of the model put out of sight while the ghost rides between the camera and the rider.</summary>
    internal readonly List<Node> partsHiddenForTheRider = [];

    /// <summary>Fills the record from a ghost text and builds its replay. The name that the text gives is never shown.</summary>
    /// <exception cref="FormatException">
    /// The text is not a ghost, its samples are not a list, or a sample has an unreadable pose; the record then keeps the
    /// whole samples before it.
    /// </exception>
    public void LoadData(string _ghostNode)
    {
        if (!Json.TryParse(_ghostNode, out var ghost) || !ghost.IsObject)
            throw new FormatException("The ghost text is not a JSON object.");

        var samples = ghost["Snapshot"];
        if (samples.Exists && !samples.IsArray)
            throw new FormatException("The ghost's samples are not a list.");

        username = FakeGamerTags.GetRandomName();
        segmentID = ghost["SegmentID"].Int;
        levelTime = ghost["LevelTime"].Float;
        foreach (var (index, sample) in samples.Items.Index())
        {
            // Read whole before any of it is kept, so that a bad pose cannot leave the lists uneven.
            var position = new Vector3(ReadPose(sample, "Position", 3, index));
            var rotation = new Vector4(ReadPose(sample, "Rotation", 4, index)).AsQuaternion();

            // A rotation of no length turns the replay's blend between two samples into nothing but NaN.
            if (!(rotation.LengthSquared() is > 0 and < float.PositiveInfinity))
                throw new FormatException($"Sample {index} of the ghost has a Rotation of no length.");
            deltaSnapshots.Add(sample["Delta"].Float);
            positionSnapshots.Add(position);
            rotationSnapshots.Add(rotation);
            actionSnapshots.Add(sample["Action"].Int);
        }

        BuildReplay();
    }

    public RaceResult GetGhostResult() => new(username, levelTime, characterID, 0);

    /// <summary>Turns the samples into the ghost's animation, once they have all been read.</summary>
    partial void BuildReplay();

    /// <summary>The first <paramref name="count"/> numbers of "x,y,z..."; further ones are ignored.</summary>
    private static ReadOnlySpan<float> ReadPose(Json sample, string key, int count, int index)
    {
        var pieces = sample[key].Text.Split(',');
        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (i >= pieces.Length || !float.TryParse(
                    pieces[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
                throw new FormatException($"Sample {index} of the ghost has no readable {key}.");
        }

        return values;
    }
}
