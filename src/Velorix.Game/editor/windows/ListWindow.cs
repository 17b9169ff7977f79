namespace Velorix.Game.RunEdit;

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

    /// <summary>The explorers' "Delete": its red text on a dark face, where it reads.</summary>
    protected static GuiStyle DeleteStyle => RESettings.ButtonRedStyle with
    {
        Background = Gui.Skin.Box.Background.Darker(0.5f),
        Hover = Gui.Skin.Box.Background.Darker(0.3f),
    };

    protected static GuiStyle SelectedStyle => RESettings.LabelSelectedStyle;

    private static GuiStyle NameStyle => field ??= Gui.Skin.Label with { Outline = Color.Black, Wraps = true };

    private static GuiStyle SelectedNameStyle => field ??= SelectedStyle with { Wraps = true };

    /// <summary>Narrows the list to the names that hold the term, in any case.</summary>
    public void Search(string term)
    {
        searchTerm = term;
        if (term.Length == 0)
            return;
        searchList.Clear();
        searchList.AddRange(All.Where(entry => NameOf(entry).Contains(term, StringComparison.OrdinalIgnoreCase)));
    }

    // The field takes the rest of its row, a little under 200 pixels.
    protected void DrawSearch()
    {
        Gui.BeginRow();
        Gui.Label("Search:");
        var typed = Gui.TextField(searchTerm);
        Gui.EndRow();
        if (typed != searchTerm)
            REMain.Defer(() => Search(typed));
    }

    /// <summary>
    /// A name in the rest of its row, lit when selected, on as many lines as it needs there, broken between words; a press
    /// on it selects it, unless it is scrolled out of the list's box.
    /// </summary>
    protected void DrawName(T entry, bool isSelected, Action select)
    {
        Gui.BeginColumn();
        Gui.Label(NameOf(entry), isSelected ? SelectedNameStyle : NameStyle);
        Gui.EndColumn();

        REUtility.CheckLastGUIObjectMouseDown(() =>
        {
            if (scrollViewRect.Contains(currentMousePos))
                REMain.Defer(select);
        });
    }

    protected void BeginList(float height = ListHeight)
    {
        scrollVector = Gui.BeginScrollView(scrollVector, Gui.Skin.Box, height);
        scrollViewRect = Gui.LastRect;
    }

    protected static void EndList() => Gui.EndScrollView();
}
