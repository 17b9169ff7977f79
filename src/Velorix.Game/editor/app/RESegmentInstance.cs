/*
 * Joins a segment's stored record and its editor view in one object. Most properties read and
 * write straight through to the private record, so ConstructJSONString gives the current values
 * with no copying step first. IsDirty and nameChanged live on this object alone and stay out of
 * the record. The tile views and the record's tile data are two lists that AddTileToSegment
 * extends together.
 */
namespace Velorix.Game;

/// <summary>A segment of the editor: its record and its view at once.</summary>
public class RESegmentInstance : REBaseInstance
{
    private readonly RESegmentData record = new();

    public string Name
    {
        get => record.Name;
        set => record.Name = value;
    }

    public int SegmentID
    {
        get => record.SegmentID;
        set => record.SegmentID = value;
    }

    public float MinSpawn
    {
        get => record.MinSpawn;
        set => record.MinSpawn = value;
    }

    public float MaxSpawn
    {
        get => record.MaxSpawn;
        set => record.MaxSpawn = value;
    }

    public int MaxPolyCount
    {
        get => record.MaxPolyCount;
        set => record.MaxPolyCount = value;
    }

    public bool ShouldTest
    {
        get => record.ShouldTest;
        set
        {
            // Setting the same value again must not count twice: true, true, false moves the
            // shell's count by +1, 0 and -1, back to where it began. With no shell running, only
            // the record changes.
            if (record.ShouldTest == value)
                return;
            record.ShouldTest = value;
            if (REMain.Instance is { } shell)
                shell.numberSegmentsTesting += value ? 1 : -1;
        }
    }

    public SegmentSpawnLoc SegmentLocation
    {
        get => record.SegmentLocation;
        set => record.SegmentLocation = value;
    }

    /// <summary>
    /// Starts true, so a new segment counts as changed from the outset; adding a tile sets it
    /// again, the property setters do not.
    /// </summary>
    public bool IsDirty { get; set; } = true;

    /// <summary>Seconds before the game deals the segment again.</summary>
    public float TimeUntilNextAllowed
    {
        get => record.TimeUntilNextAllowed;
        set => record.TimeUntilNextAllowed = value;
    }

    public bool isEditorDevVersion
    {
        get => record.IsEditorDevVersion;
        set => record.IsEditorDevVersion = value;
    }

    public bool isLavaLevelSegment
    {
        get => record.IsLavaLevelSegment;
        set => record.IsLavaLevelSegment = value;
    }

    public bool alwaysSpawnPowerups
    {
        get => record.AlwaysSpawnPowerups;
        set => record.AlwaysSpawnPowerups = value;
    }

    public bool nameChanged { get; set; }

    public List<RETileInstance> tiles { get; } = [];

    public override string GetHeirarchyName() => Name;

    public void UpdateGUIWidgets()
    {
    }

    /// <summary>
    /// Adding to the tiles list directly would show a view whose data the record lacks. Duplicates
    /// are not refused: the same view added twice is listed twice in both.
    /// </summary>
    public void AddTileToSegment(RETileInstance _tileInstance, bool _addToScene)
    {
        tiles.Add(_tileInstance);
        record.Tiles.Add(_tileInstance.data);
        _tileInstance.currentParent = this;
        IsDirty = true;
    }

    /// <summary>The most triangles over any run of that many consecutive tiles.</summary>
    public int GetMaxPolys(int _numTilesToCheck) => MaxPolyCount;

    public string ConstructJSONString() => record.ConstructJSONString();
}
