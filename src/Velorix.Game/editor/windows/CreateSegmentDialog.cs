/*
 * Fills in NameDialog for segments: the base class draws the field, tests the name through IsTaken
 * and calls Take only when it is free.
 */
namespace Velorix.Game.RunEdit;

/// <summary>Names a new segment, which is then shown on the workspace.</summary>
public sealed class CreateSegmentDialog() : NameDialog("Create Segment")
{
    public string m_NewSegmentName { get; private set; } = "";

    protected override string Typed
    {
        get => m_NewSegmentName;
        set => m_NewSegmentName = value;
    }

    protected override string Action => "Create";

    public override void Open()
    {
        // The count makes the suggestion: three segments in the master list give "New Segment 3".
        m_NewSegmentName = $"New Segment {REMain.Instance?.GetMasterSegmentList().Count ?? 0}";
        base.Open();
    }

    protected override bool IsTaken(string name) => REMain.Instance?.GetMasterSegmentList().Exists(segment => segment.Name == name) ?? false;

    protected override void Take(string name) => REMain.Instance?.CreateNewSegmentInWorkspace(name);
}
