namespace Velorix.Game.RunEdit;

/// <summary>
/// A window over every segment of the editor: a search, a button that marks them all or none, and a row for each with
/// the window's own mark, " Test", before its name.
/// </summary>
public abstract class SegmentListWindow : ListWindow<RESegmentInstance>
{
    private List<RESegmentInstance> cachedMasterSegments = [];

    protected SegmentListWindow(string title) : base(title)
    {
    }

    public RESegmentInstance? selectedSegment { get; protected set; }

    /// <summary>What the button that marks all sets next.</summary>
    public bool toggleOn { get; private set; } = true;

    protected override IReadOnlyList<RESegmentInstance> All => cachedMasterSegments;

    public override void Open()
    {
        OnRequiresRefresh();
        base.Open();
    }

    public override void OnRequiresRefresh()
    {
        cachedMasterSegments = REMain.Instance?.GetMasterSegmentList() ?? [];
        selectedSegment = null;
    }

    protected abstract bool IsMarked(RESegmentInstance segment);

    protected abstract void Mark(RESegmentInstance segment, bool marked);

    protected void DrawToggleAll(string label)
    {
        if (Gui.Button(label) && LeftClick)
        {
            REMain.Defer(() =>
            {
                cachedMasterSegments.ForEach(segment => Mark(segment, toggleOn));
                toggleOn = !toggleOn;
            });
        }
    }

    protected void DrawSegmentList(IReadOnlyList<RESegmentInstance> list)
    {
        BeginList();
        foreach (var segment in list)
        {
            Gui.BeginRow();
            var marked = Gui.Toggle(IsMarked(segment), " Test");
            if (marked != IsMarked(segment))
                Mark(segment, marked);
            DrawName(segment, segment == selectedSegment, () => selectedSegment = segment);
            Gui.EndRow();
        }

        EndList();
    }

    protected override string NameOf(RESegmentInstance entry) => entry.GetHeirarchyName();
}
