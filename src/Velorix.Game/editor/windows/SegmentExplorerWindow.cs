namespace Velorix.Game.RunEdit;

/// <summary>Every segment of the editor: marks for play-testing, and the chosen one shown, cloned or deleted.</summary>
public sealed class SegmentExplorerWindow : ListWindow<RESegmentInstance>
{
    private List<RESegmentInstance> cachedMasterSegments = [];

    public SegmentExplorerWindow() : base("Segment Explorer") => REDataStore.Instance.OnDeleteResponse.Add(OnDeleteResponse);

    public RESegmentInstance? selectedSegment { get; private set; }

    /// <summary>What "Toggle Test All Segments" sets next.</summary>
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

    public void OnDeleteResponse(string _name, bool _isTile)
    {
        if (!_isTile && selectedSegment is { } selected && selected.Name == _name)
            searchList.Remove(selected);
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        DrawSearch();
        if (Gui.Button("Toggle Test All Segments") && LeftClick)
        {
            Defer(() =>
            {
                cachedMasterSegments.ForEach(segment => segment.ShouldTest = toggleOn);
                toggleOn = !toggleOn;
            });
        }

        DrawSegmentExplorerSegmentList(Shown);
        var shell = REMain.Instance;
        if (Gui.Button("Add To Workspace") && selectedSegment is { } shown)
            Defer(() => shell?.AddToWorkspace(shown));
        Gui.Space(Space);
        Gui.BeginRow();
        if (Gui.Button("Clone", width: (Width - 24) / 2) && LeftClick && selectedSegment is { } source)
        {
            Defer(() => GetWindow<YesNoDialog>().Open("Would you like to clone all containing TILES as well?",
                withTiles => shell?.CloneSegment(source, withTiles)));
        }

        if (Gui.Button("Delete", DeleteStyle, (Width - 24) / 2) && selectedSegment is { } doomed)
        {
            Defer(() =>
            {
                REDataStore.Instance.Delete(doomed);
                searchList.Remove(doomed);
            });
        }

        Gui.EndRow();
    }

    public void DrawSegmentExplorerSegmentList(IReadOnlyList<RESegmentInstance> _list)
    {
        BeginList();
        foreach (var segment in _list)
        {
            Gui.BeginRow();
            var test = Gui.Toggle(segment.ShouldTest, " Test");
            if (test != segment.ShouldTest)
                segment.ShouldTest = test;
            DrawName(segment, segment == selectedSegment, () => selectedSegment = segment);
            Gui.EndRow();
        }

        EndList();
    }

    protected override string NameOf(RESegmentInstance entry) => entry.GetHeirarchyName();
}
