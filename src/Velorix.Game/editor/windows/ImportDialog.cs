namespace Velorix.Game.RunEdit;

/// <summary>
/// Lists the entries of a tile or segment file to import: each can be marked, a search narrows the list, and only the
/// marked entries that it lists are handed on, with the choice to overwrite entries of the same name.
/// </summary>
public sealed class ImportDialog : BaseWindow
{
    private const float Width = 270;
    private const float Height = 450;
    private const float SearchWidth = 200;
    private const float ListHeight = 280;
    private const float Space = 10;
    private const float ToggleWidth = 80;

    private readonly Dictionary<Data, (string Name, float Height)> laidOut = [];
    private float laidOutWidth;

    public ImportDialog()
    {
        windowName = "Import";
        windowRect = new Rect((Screen.Width - Width) * 0.5f, (Screen.Height - Height) * 0.5f, Width, Height);
        UpdateCloseButtonRect();
    }

    public string searchTerm { get; private set; } = "";

    /// <summary>The last result handed on.</summary>
    public string segmentsToImport { get; private set; } = "";

    /// <summary>The whole file.</summary>
    public string importData { get; private set; } = "";

    public bool overwrite { get; set; }

    public bool isSegmentFile { get; private set; }

    /// <summary>What "Toggle All" sets next.</summary>
    public bool enabled { get; private set; }

    /// <summary>Every entry of the file.</summary>
    public List<Data> jsonData { get; } = [];

    /// <summary>The entries that the search lists; they are those of <see cref="jsonData"/>, so marks survive a search.</summary>
    public List<Data> importDataList { get; private set; } = [];

    public Action<string, bool>? finishAction { get; private set; }

    protected override Rect DragStrip => new(0, 0, 245, 28);

    private string ArrayKey => isSegmentFile ? "Segments" : "Tiles";

    private static GuiStyle NameStyle => Gui.Skin.Label;

    /// <summary>Prepares an import of a file's text and shows the list.</summary>
    /// <exception cref="FormatException">The text is not JSON.</exception>
    public void Open(string _windowName, string _data, bool _isSegmentFile, Action<string, bool>? _finishAction)
    {
        if (!Json.TryParse(_data, out var file))
            throw new FormatException("The file is not JSON.");
        (windowName, importData, isSegmentFile, finishAction) = (_windowName, _data, _isSegmentFile, _finishAction);
        (overwrite, searchTerm, enabled) = (false, "", false);
        jsonData.Clear();
        laidOut.Clear();
        jsonData.AddRange(file[ArrayKey].Items.Select(entry => new Data(entry, false)));
        importDataList = [.. jsonData];
        Open();
    }

    public void UpdateImportList()
    {
        if (searchTerm.Length == 0)
        {
            importDataList = [.. jsonData];
            return;
        }

        var term = searchTerm.ToLowerInvariant();
        importDataList.Clear();
        importDataList.AddRange(jsonData.Where(entry => entry.node["Name"].Text.ToLowerInvariant().Contains(term)));
    }

    /// <summary>Hands on the marked entries that are listed, and hides the dialog.</summary>
    public void Import()
    {
        var chosen = importDataList.Where(entry => entry.shouldImport).Select(entry => entry.node.ToString());
        segmentsToImport = $"{{\"{ArrayKey}\": [{string.Join(',', chosen)}]}}";
        Close();
        finishAction?.Invoke(segmentsToImport, overwrite);
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        Gui.BeginRow();
        Gui.Label("Search:");
        var typed = Gui.TextField(searchTerm, width: SearchWidth);
        Gui.EndRow();
        if (typed != searchTerm)
        {
            REMain.Defer(() =>
            {
                searchTerm = typed;
                UpdateImportList();
            });
        }

        DrawList();

        if (Gui.Button("Toggle All " + (enabled ? "On" : "Off")) && LeftClick)
        {
            importDataList.ForEach(entry => entry.shouldImport = enabled);
            enabled = !enabled;
        }

        Gui.Space(Space);
        overwrite = Gui.Toggle(overwrite, "Force Overwrite");
        Gui.Space(Space);
        if (Gui.Button("Import") && LeftClick)
            Import();
    }

    // A long name wraps beside its toggle, so that names that differ only at their ends can be told apart. A file holds
    // thousands of entries: each is laid out once, and those scrolled out of sight take only their room.
    private void DrawList()
    {
        scrollVector = Gui.BeginScrollView(scrollVector, Gui.Skin.Box, ListHeight);
        scrollViewRect = Gui.LastRect;
        var gap = Gui.Skin.Box.Gap;
        var room = MathF.Max(0, Gui.GetRect(0, 0).Width - ToggleWidth - gap);
        if (room != laidOutWidth)
        {
            laidOutWidth = room;
            laidOut.Clear();
        }

        var top = 0f;
        var (from, to) = (scrollVector.Y - ListHeight, scrollVector.Y + 2 * ListHeight);
        foreach (var entry in importDataList)
        {
            var (name, height) = LayOut(entry, room);
            if (top + height < from || top > to)
            {
                Gui.Space(height + gap);
            }
            else
            {
                Gui.BeginRow();
                entry.shouldImport = Gui.Toggle(entry.shouldImport, "Import", width: ToggleWidth);
                Gui.Label(name, NameStyle, room);
                Gui.EndRow();
            }

            top += height + gap;
        }

        Gui.EndScrollView();
    }

    private (string Name, float Height) LayOut(Data entry, float room)
    {
        if (laidOut.TryGetValue(entry, out var known))
            return known;
        var name = Gui.Wrap(entry.node["Name"].Text, NameStyle, room);
        return laidOut[entry] = (name, MathF.Max(Gui.Skin.Toggle.LineHeight, Gui.SizeOf(name, NameStyle).Y));
    }

    /// <summary>One entry of the file, and whether it is marked.</summary>
    public sealed class Data(Json node, bool shouldImport)
    {
        public Json node { get; } = node;

        public bool shouldImport { get; set; } = shouldImport;
    }
}
