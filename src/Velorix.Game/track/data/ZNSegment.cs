namespace Velorix.Game;

/// <summary>A named run of tiles that is dealt as a whole.</summary>
public sealed class ZNSegment
{
    public string name = "";

    /// <summary>The tiles in order, shared with the tile catalogue.</summary>
    public KRTile[] definitions = [];

    public bool canUseSegment = true;
    public bool isLavaSegment;
    public bool alwaysSpawnPowerups;
    public int segmentID = -1;

    /// <summary>The seconds for which the segment rests once it was dealt.</summary>
    public float timeUntilNextAllowed;

    /// <summary>The lowest run speed at which the segment is dealt.</summary>
    public float minSpawnDistance;

    /// <summary>The highest run speed at which the segment is dealt; 0 for no limit.</summary>
    public float maxSpawnDistance = 10;

    public SegmentSpawnLoc location;

    public bool SuitsSpeed(float speed) => minSpawnDistance <= speed && (maxSpawnDistance == 0 || maxSpawnDistance >= speed);

    public IEnumerator LockSegmentForTime(float _time)
    {
        canUseSegment = false;
        yield return Wait.Seconds(_time);
        canUseSegment = true;
    }
}
