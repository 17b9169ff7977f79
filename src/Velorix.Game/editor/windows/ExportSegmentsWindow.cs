namespace Velorix.Game.RunEdit;

/// <summary>Marks segments to export, with the tiles they use, as readable copies in the export folder.</summary>
public sealed class ExportSegmentsWindow : ListWindow<RESegmentInstance>
{
    private List<RESegmentInstance> cachedMasterSegments = [];

    public ExportSegmentsWindow() : base("Export Segments")
    {
    }

    public RESegmentInstance? selectedSegment { get; private set; }

    /// <summary>What "Toggle All Segments" sets next.</summary>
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

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        DrawSearch();
        if (Gui.Button("Toggle All Segments") && LeftClick)
        {
            Defer(() =>
            {
                cachedMasterSegments.ForEach(segment => segment.shouldExport = toggleOn);
                toggleOn = !toggleOn;
            });
        }

        BeginList();
        foreach (var segment in Shown)
        {
            Gui.BeginRow();
            segment.shouldExport = Gui.Toggle(segment.shouldExport, " Test");
            DrawName(segment, segment == selectedSegment, () => selectedSegment = segment);
            Gui.EndRow();
        }

        EndList();
        Gui.Space(Space);
        if (Gui.Button("Export") && LeftClick)
            REMain.Instance?.ExportSegments(cachedMasterSegments.Where(segment => segment.shouldExport).Distinct().ToList());
    }

    protected override string NameOf(RESegmentInstance entry) => entry.GetHeirarchyName();
}
