/*
 * Shows the tile records one page at a time and offers actions on the selected one. Open takes the
 * master list from REMain, the search of ListWindow narrows it to Shown, and DrawWindow draws the
 * page that begins at currentFirstShownTile. Paging changes that index directly, while the other
 * buttons hand their work to REMain.Defer with the tile selected at the click. Deletion responses
 * come from REDataStore.
 */
namespace Velorix.Game.RunEdit;

/// <summary>Every tile record, ten to a page: the chosen one shown, added to the selected segment, cloned or deleted.</summary>
public sealed class TileExplorerWindow : ListWindow<RETileData>
{
    public const int TilesPerPage = 10;

    private List<RETileData> cachedMasterTiles = [];

    /// <summary>
    /// Subscribed in the constructor rather than in Open, so opening the window again does not add
    /// the handler a second time.
    /// </summary>
    public TileExplorerWindow() : base("Tile Explorer") => REDataStore.Instance.OnDeleteResponse.Add(OnDeleteResponse);

    /// <summary>The list index of the first row shown; a new search keeps it.</summary>
    public int currentFirstShownTile { get; private set; }

    public RETileData? selectedTile { get; private set; }

    protected override IReadOnlyList<RETileData> All => cachedMasterTiles;

    /// <summary>
    /// Drops the selection but keeps the page. The cached list is the shell's own, so later
    /// additions appear without reopening; with no shell the window is empty.
    /// </summary>
    public override void Open()
    {
        cachedMasterTiles = REMain.Instance?.GetMasterTileList() ?? [];
        selectedTile = null;
        base.Open();
    }

    /// <summary>
    /// Ignores responses about segments, which may bear the same name as a tile, and about tiles
    /// other than the selected one.
    /// </summary>
    public void OnDeleteResponse(string _name, bool _isTile)
    {
        if (_isTile && selectedTile is { } selected && selected.Name == _name)
            searchList.Remove(selected);
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        DrawSearch();
        var shown = Shown;
        DrawTileExplorerTileList(shown);

        Gui.BeginRow();
        // The index moves only in steps of ten from 0, so it stays a multiple of ten and cannot
        // fall below 0. The rows are already drawn by now, so a new page shows in the next pass.
        if (currentFirstShownTile > 0 && Gui.Button("Prev Page", width: (Width - 24) / 2))
            currentFirstShownTile -= TilesPerPage;
        // Drawn only while a further row exists: with 25 tiles the index goes 0, 10, 20, and at 20
        // the test 30 < 25 fails, so the button is left out.
        if (currentFirstShownTile + TilesPerPage < shown.Count && Gui.Button("Next Page", width: (Width - 24) / 2))
            currentFirstShownTile += TilesPerPage;
        Gui.EndRow();

        // One above the other: side by side, neither name would fit its half of the window.
        var shell = REMain.Instance;
        if (Gui.Button("Add To Workspace") && selectedTile is { } loose)
            REMain.Defer(() => shell?.AddToWorkspace(loose));
        if (Gui.Button("Add To Segment") && selectedTile is { } added)
            REMain.Defer(() => shell?.AddToSegment(added));

        Gui.Space(Space);
        Gui.BeginRow();
        if (Gui.Button("Clone", width: (Width - 24) / 2) && LeftClick && selectedTile is { } source)
            REMain.Defer(() => shell?.CloneTile(source, true));
        if (Gui.Button("Delete", DeleteStyle, (Width - 24) / 2) && selectedTile is { } doomed)
        {
            REMain.Defer(() =>
            {
                REDataStore.Instance.Delete(doomed);
                searchList.Remove(doomed);
            });
        }

        Gui.EndRow();
    }

    public void DrawTileExplorerTileList(IReadOnlyList<RETileData> _list)
    {
        // A page shows whole.
        var row = Gui.Skin.Label.LineHeight - 2 * Gui.Skin.Label.Padding.Y + 2 * Gui.Skin.Label.Padding.Y + Gui.Skin.Box.Gap;
        BeginList(TilesPerPage * row + 2 * Gui.Skin.Box.Padding.Y);
        // The second bound cuts the last page short: from index 20 of 25 tiles, rows 20 to 24 are
        // drawn.
        for (var i = currentFirstShownTile; i < currentFirstShownTile + TilesPerPage && i < _list.Count; i++)
        {
            // A local of its own for each row, so that a click selects that row's tile.
            var tile = _list[i];
            DrawName(tile, tile == selectedTile, () => selectedTile = tile);
        }

        EndList();
    }

    protected override string NameOf(RETileData entry) => entry.Name;
}
