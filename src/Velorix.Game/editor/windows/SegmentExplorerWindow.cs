/*
 * Lists the segments with a play-test mark on each row and offers actions on the selected one.
 * SegmentListWindow holds the cached master list and the selection and calls back into IsMarked
 * and Mark for the rows. A row's mark is written at once, while the buttons hand their work to
 * REMain.Defer. Deletion goes through REDataStore, whose response comes back to OnDeleteResponse.
 */
namespace Velorix.Game.RunEdit;

/// <summary>Every segment of the editor: marks for play-testing, and the chosen one shown, cloned or deleted.</summary>
public sealed class SegmentExplorerWindow : SegmentListWindow
{
    public SegmentExplorerWindow() : base("Segment Explorer") => REDataStore.Instance.OnDeleteResponse.Add(OnDeleteResponse);

    /// <summary>
    /// A tile and a segment may share a name, so the kind is checked before the name. A response
    /// for anything but the selected segment is ignored.
    /// </summary>
    public void OnDeleteResponse(string _name, bool _isTile)
    {
        if (!_isTile && selectedSegment is { } selected && selected.Name == _name)
            searchList.Remove(selected);
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        DrawSearch();
        DrawToggleAll("Toggle Test All Segments");
        DrawSegmentExplorerSegmentList(Shown);
        var shell = REMain.Instance;
        // The pattern variable holds the segment selected at the click, so the deferred action
        // keeps to it even if the selection changes before it runs.
        if (Gui.Button("Add To Workspace") && selectedSegment is { } shown)
            REMain.Defer(() => shell?.AddToWorkspace(shown));
        Gui.Space(Space);
        Gui.BeginRow();
        if (Gui.Button("Clone", width: (Width - 24) / 2) && LeftClick && selectedSegment is { } source)
        {
            // Either answer clones the segment; "No" passes false for withTiles.
            REMain.Defer(() => GetWindow<YesNoDialog>().Open("Would you like to clone all containing TILES as well?",
                withTiles => shell?.CloneSegment(source, withTiles)));
        }

        if (Gui.Button("Delete", DeleteStyle, (Width - 24) / 2) && selectedSegment is { } doomed)
        {
            REMain.Defer(() =>
            {
                REDataStore.Instance.Delete(doomed);
                searchList.Remove(doomed);
            });
        }

        Gui.EndRow();
    }

    public void DrawSegmentExplorerSegmentList(IReadOnlyList<RESegmentInstance> _list) => DrawSegmentList(_list);

    protected override bool IsMarked(RESegmentInstance segment) => segment.ShouldTest;

    // Through the setter, so that the editor's count of segments under test follows.
    protected override void Mark(RESegmentInstance segment, bool marked) => segment.ShouldTest = marked;
}
