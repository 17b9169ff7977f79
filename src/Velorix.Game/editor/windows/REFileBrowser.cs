namespace Velorix.Game;

/// <summary>
/// A file chooser drawn in the editor's own interface: it lists the folders and the matching files of one folder, goes
/// into a folder at a click and up one level by its button, and reports the chosen path, or the empty path when cancelled.
/// </summary>
public sealed class REFileBrowser
{
    /// <summary>Above every window of the registry, which numbers its windows from 0.</summary>
    private const int WindowId = 1000;

    private const float RowHeight = 22;
    private const float IconSize = 14;
    private const float ButtonWidth = 110;
    private const float CloseSize = 20;
    private const float CloseInset = 5;

    private static readonly Color FolderColor = Color.Hex(0xF2C14E);
    private static readonly Color FolderTab = Color.Hex(0xC9962A);
    private static readonly Color FileColor = Color.Hex(0xF4F7FC);
    private static readonly Color FileEdge = Color.Hex(0x8E9DB8);
    private static readonly Color SelectedRow = Color.Hex(0x2F6FD6, 0.55f);

    private readonly string title;
    private readonly string pattern;
    private readonly Action<string> finished;
    private readonly List<string> folders = [];
    private readonly List<string> files = [];
    private Rect area;
    private Vector2 scroll;
    private string? selected;
    private string problem = "";
    private bool isDone;

    /// <param name="finished">Told the chosen file's full path, or the empty path; once.</param>
    public REFileBrowser(Rect area, string title, string startFolder, string pattern, Action<string> finished)
    {
        this.area = area;
        this.title = title;
        this.pattern = pattern;
        this.finished = finished;
        Enter(startFolder);
    }

    /// <summary>The folder shown.</summary>
    public string CurrentFolder { get; private set; } = "";

    /// <summary>The folders and then the files listed, by name.</summary>
    public IEnumerable<string> Entries => folders.Concat(files).Select(Path.GetFileName).OfType<string>();

    public bool IsDone => isDone;

    /// <summary>Draws the chooser; its answer goes out in the pass in which it is given.</summary>
    public void OnGUI()
    {
        if (!isDone)
            area = Gui.Window(WindowId, area, DrawContent, title);
    }

    /// <summary>Goes into a folder; one that cannot be read is said so and shows nothing.</summary>
    public void Enter(string folder)
    {
        CurrentFolder = Path.GetFullPath(folder);
        (selected, scroll, problem) = (null, Vector2.Zero, "");
        folders.Clear();
        files.Clear();
        try
        {
            folders.AddRange(Directory.GetDirectories(CurrentFolder).Order(StringComparer.OrdinalIgnoreCase));
            files.AddRange(Directory.GetFiles(CurrentFolder, pattern).Order(StringComparer.OrdinalIgnoreCase));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            folders.Clear();
            files.Clear();
            problem = $"This folder cannot be read: {failure.Message}";
        }
    }

    public void Choose(string file)
    {
        selected = file;
        Finish(file);
    }

    public void Cancel() => Finish("");

    private void Finish(string path)
    {
        if (isDone)
            return;
        isDone = true;
        finished(path);
    }

    private void DrawContent(int id)
    {
        if (Gui.Button(new Rect(area.Width - CloseInset - CloseSize, CloseInset, CloseSize, CloseSize), "X"))
            Cancel();
        Gui.DragWindow(new Rect(0, 0, area.Width - CloseSize - 2 * CloseInset, Gui.Skin.WindowTitle.LineHeight));
        Gui.BeginRow();
        var parent = Directory.GetParent(CurrentFolder);
        Gui.Enabled = parent is not null;
        if (Gui.Button("Up One Level", width: ButtonWidth) && parent is not null)
            Enter(parent.FullName);
        Gui.Enabled = true;
        Gui.Label(CurrentFolder, Gui.Skin.Label);
        Gui.EndRow();

        var listHeight = area.Height - Gui.Skin.WindowTitle.LineHeight - 3 * Gui.Skin.Button.LineHeight - 24;
        scroll = Gui.BeginScrollView(scroll, Gui.Skin.Box, listHeight);
        if (problem.Length > 0)
            Gui.Label(problem, Gui.Skin.Label with { Wraps = true });
        else if (folders.Count + files.Count == 0)
            Gui.Label($"No folders and no {pattern} files here.");
        // Entered after the lists are drawn, since entering fills them anew.
        string? entered = null;
        foreach (var folder in folders)
        {
            if (Row(folder, isFolder: true))
                entered = folder;
        }

        foreach (var file in files)
        {
            if (Row(file, isFolder: false))
                selected = file;
        }

        Gui.EndScrollView();
        if (entered is not null)
            Enter(entered);

        Gui.BeginRow();
        Gui.Label(selected is null ? $"Pick a {pattern} file." : Path.GetFileName(selected), width: area.Width - 2 * ButtonWidth - 30);
        Gui.Enabled = selected is not null;
        if (Gui.Button("Open", width: ButtonWidth) && selected is not null)
            Choose(selected);
        Gui.Enabled = true;
        if (Gui.Button("Cancel", width: ButtonWidth))
            Cancel();
        Gui.EndRow();
    }

    // A row is a flat button with a drawn icon before the name.
    private bool Row(string path, bool isFolder)
    {
        var name = Path.GetFileName(path);
        var style = Gui.Skin.Button with
        {
            Background = path == selected ? SelectedRow : Color.Clear,
            Border = Color.Clear,
            Align = 0,
            Height = RowHeight,
            Padding = new Vector2(IconSize + 12, 2),
        };
        var clicked = Gui.Button(isFolder ? name + "/" : name, style);
        var row = Gui.LastRect;
        var icon = new Rect(row.X + 5, row.Y + (row.Height - IconSize) / 2, IconSize, IconSize);
        if (isFolder)
        {
            Gui.Fill(icon with { Width = IconSize / 2, Height = 3 }, FolderTab);
            Gui.Fill(icon with { Y = icon.Y + 2, Height = IconSize - 3 }, FolderColor);
        }
        else
        {
            Gui.Fill(icon with { X = icon.X + 2, Width = IconSize - 4 }, FileEdge);
            Gui.Fill(icon with { X = icon.X + 3, Y = icon.Y + 1, Width = IconSize - 6, Height = IconSize - 2 }, FileColor);
        }

        return clicked;
    }
}
