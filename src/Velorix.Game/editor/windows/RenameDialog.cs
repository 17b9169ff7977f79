namespace Velorix.Game.RunEdit;

/// <summary>A new name for a tile or a segment; the name it has counts as taken, since that entry holds it.</summary>
public sealed class RenameDialog() : NameDialog("Rename")
{
    public bool IsTile { get; set; }

    public string OriginalName { get; set; } = "";

    public string m_NewName { get; private set; } = "";

    public Action<string>? finishAction { get; set; }

    protected override string Typed
    {
        get => m_NewName;
        set => m_NewName = value;
    }

    protected override string Action => "Rename";

    protected override bool LeftButtonOnly => true;

    public override void Open()
    {
        m_NewName = OriginalName;
        base.Open();
    }

    protected override bool IsTaken(string name) => REMain.Instance is { } shell && (IsTile
        ? shell.GetMasterTileList().Exists(tile => tile.Name == name)
        : shell.GetMasterSegmentList().Exists(segment => segment.Name == name));

    protected override void Take(string name) => finishAction?.Invoke(name);
}
