using System.IO.Compression;
using System.Text;

namespace Velorix.Game;

// The ghost text and its payload: the text gzipped and then written in Base64. Servers, the built-in backups and the
// game's own uploads all hold this form, so every comma of it binds, the trailing ones too.
public sealed partial class RacingGhostManager
{
    /// <summary>Far more than the longest race needs, so that a payload cannot unpack into more than memory holds.</summary>
    private const int LongestGhostText = 4 << 20;

    /// <summary>The payload of the race just ridden, under the player's racing name.</summary>
    public string CreateGhostDataJSON(int _segmentID)
    {
        var raceTime = RacingModeManager.Instance.CurrentRaceTime.TotalSeconds.ToString("G15", TextCulture.British);
        var text = WriteGhost(
            SaveData.RacingModePlayerName, _segmentID, raceTime,
            deltaSnapshots, positionSnapshots, rotationSnapshots, actionSnapshots);
        return ConvertToGZip(text);
    }

    /// <summary>The ghost text of a loaded ghost, not encoded.</summary>
    public string CreateGhostDataJSON(GhostData _ghostDataToAdd) => WriteGhost(
        _ghostDataToAdd.username, _ghostDataToAdd.segmentID, _ghostDataToAdd.levelTime.ToStoredText(),
        _ghostDataToAdd.deltaSnapshots, _ghostDataToAdd.positionSnapshots, _ghostDataToAdd.rotationSnapshots,
        _ghostDataToAdd.actionSnapshots);

    public static string ConvertToGZip(string _input)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(_input));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The payload is not Base64.</exception>
    /// <exception cref="InvalidDataException">The payload is not a gzip stream, or unpacks into an outsize text.</exception>
    public static string ConvertFromGZip(string _input)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(_input)), CompressionMode.Decompress);
        using var text = new MemoryStream();
        var buffer = new byte[1 << 14];
        for (var read = gzip.Read(buffer); read > 0; read = gzip.Read(buffer))
        {
            if (text.Length + read > LongestGhostText)
                throw new InvalidDataException($"The ghost unpacks into more than {LongestGhostText} bytes.");
            text.Write(buffer, 0, read);
        }

        text.Position = 0;
        using var reader = new StreamReader(text, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static string WriteGhost(
        string name, int segmentId, string levelTime, IReadOnlyList<float> deltas, IReadOnlyList<Vector3> positions,
        IReadOnlyList<Quaternion> rotations, IReadOnlyList<int> actions)
    {
        var text = new StringBuilder("{");
        text.AppendJSON("Username", name);
        text.AppendJSON("SegmentID", segmentId);
        text.AppendJSON("LevelTime", levelTime);
        text.Append("\"Snapshot\": [");
        for (var i = 0; i < positions.Count; i++)
        {
            text.Append(i == 0 ? "{" : ",{");
            text.AppendJSON("Delta", deltas[i]);
            text.AppendJSON("Position", positions[i].ToStringForJSON());
            text.AppendJSON("Rotation", rotations[i].ToStringForJSON());
            text.AppendJSON("Action", actions[i]);
            text.Append('}');
        }

        return text.Append("]}").ToString();
    }
}
