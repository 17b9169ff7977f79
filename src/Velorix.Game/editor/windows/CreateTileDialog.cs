namespace Velorix.Game.RunEdit;

/// <summary>Names a new tile, which goes to the end of a segment, or loose on the workspace.</summary>
public sealed class CreateTileDialog() : NameDialog("Create Tile")
{
    /// <summary>Set by the opener: a segment's inspector sets its segment, the toolbox none.</summary>
    public RESegmentInstance? SegmentToAddTo { get; set; }

    /// <summary>The tile's name.</summary>
    public string m_NewSegmentName { get; private set; } = "";

    protected override string Typed
    {
        get => m_NewSegmentName;
        set => m_NewSegmentName = value;
    }

    protected override string Action => "Create";

    public override void Open()
    {
        m_NewSegmentName = $"New Tile {REMain.Instance?.GetMasterTileList().Count ?? 0}";
        base.Open();
    }

    protected override bool IsTaken(string name) => REMain.Instance?.GetMasterTileList().Exists(tile => tile.Name == name) ?? false;

    protected override void Take(string name)
    {
        if (SegmentToAddTo is { } segment)
            REMain.Instance?.CreateNewTileInSegment(segment, name);
        else
            REMain.Instance?.CreateNewTileInWorkspace(name);
    }
}
