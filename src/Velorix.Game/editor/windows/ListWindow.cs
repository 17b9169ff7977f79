namespace Velorix.Game;

/// <summary>
/// What the explorers and the export window share: a search that narrows a list of the editor's entries by name, and rows
/// that a press of any mouse button selects.
/// </summary>
public abstract class ListWindow<T> : BaseWindow where T : class
{
    protected const float Width = 270;
    protected const float Height = 450;
    protected const float ListHeight = 250;
    protected const float Space = 10;

    private const float LeftOfScreen = 150;
    private const float SearchWidth = 200;

    private static readonly Color DeleteText = new(1, 0, 0);

    protected ListWindow(string title)
    {
        windowName = title;
        windowRect = new Rect(LeftOfScreen, Screen.Height - Height, Width, Height);
        UpdateCloseButtonRect();
    }

    public string searchTerm { get; protected set; } = "";

    /// <summary>The entries whose name holds the search; rebuilt only when the search changes.</summary>
    public List<T> searchList { get; } = [];

    /// <summary>The entries shown now: all while the search is empty.</summary>
    public IReadOnlyList<T> Shown => searchTerm.Length == 0 ? All : searchList;

    protected override Rect DragStrip => new(0, 0, 245, 28);

    /// <summary>The editor's own list, taken when the window opens.</summary>
    protected abstract IReadOnlyList<T> All { get; }

    protected abstract string NameOf(T entry);

    /// <summary>The explorers' "Delete": shown in red on a dark button.</summary>
    protected static GuiStyle DeleteStyle => Gui.Skin.Button with { Text = DeleteText, Background = Gui.Skin.Box.Background.Darker(0.4f) };

    protected static GuiStyle SelectedStyle => REMain.Instance?.LabelSelectedStyle ?? Gui.Skin.Label;

    /// <summary>Narrows the list to the names that hold the term, in any case.</summary>
    public void Search(string term)
    {
        searchTerm = term;
        if (term.Length == 0)
            return;
        searchList.Clear();
        searchList.AddRange(All.Where(entry => NameOf(entry).Contains(term, StringComparison.OrdinalIgnoreCase)));
    }

    protected void DrawSearch()
    {
        Gui.BeginRow();
        Gui.Label("Search:");
        var typed = Gui.TextArea(searchTerm, width: SearchWidth);
        Gui.EndRow();
        if (typed != searchTerm)
            Defer(() => Search(typed));
    }

    /// <summary>A name in a row, lit when selected; a press on it selects it, unless it is scrolled out of the list's box.</summary>
    protected void DrawName(T entry, bool isSelected, Action select)
    {
        Gui.Label(NameOf(entry), isSelected ? SelectedStyle : Gui.Skin.Label);
        if (Gui.Event.Type == GuiEventType.MouseDown && Gui.LastRect.Contains(currentMousePos) && scrollViewRect.Contains(currentMousePos))
            Defer(select);
    }

    protected void BeginList()
    {
        scrollVector = Gui.BeginScrollView(scrollVector, Gui.Skin.Box, ListHeight);
        scrollViewRect = Gui.LastRect;
    }

    protected static void EndList() => Gui.EndScrollView();
}
