namespace Velorix.Game.RunEdit;

/// <summary>Marks segments to export, with the tiles they use, as readable copies in the export folder.</summary>
public sealed class ExportSegmentsWindow : SegmentListWindow
{
    public ExportSegmentsWindow() : base("Export Segments")
    {
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        DrawSearch();
        DrawToggleAll("Toggle All Segments");
        DrawSegmentList(Shown);
        Gui.Space(Space);
        if (Gui.Button("Export") && LeftClick)
            REMain.Instance?.ExportSegments(All.Where(segment => segment.shouldExport).Distinct().ToList());
    }

    protected override bool IsMarked(RESegmentInstance segment) => segment.shouldExport;

    protected override void Mark(RESegmentInstance segment, bool marked) => segment.shouldExport = marked;
}
