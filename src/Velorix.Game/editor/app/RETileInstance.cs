namespace Velorix.Game;

/// <summary>A view of one tile record, loose on the workspace or in a segment; several views may share a record.</summary>
public class RETileInstance : REBaseInstance
{
    public RETileInstance(RETileData _tileData, bool _clearSubscriptions)
    {
        data = _tileData;
    }

    public RETileData data { get; }

    /// <summary>The segment that holds the view; none for a loose tile.</summary>
    public RESegmentInstance? currentParent { get; set; }

    public override string GetHeirarchyName() => data.Name;
}
