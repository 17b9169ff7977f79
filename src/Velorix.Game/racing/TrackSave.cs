namespace Velorix.Game;

/// <summary>The player's finishing times on one racing track, in seconds. Saved as JSON under these names.</summary>
public sealed class TrackSave
{
    public int trackID;

    /// <summary>0 until the track has been finished.</summary>
    public float previousTime;

    public float bestTime = float.MaxValue;
}
