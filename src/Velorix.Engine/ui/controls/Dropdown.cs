namespace Velorix.Engine;

/// <summary>A control that opens a list of texts, of which one is chosen.</summary>
public sealed class Dropdown : Control
{
    private readonly List<string> options = [];
    private readonly List<Node> rows = [];
    private int chosen;

    /// <summary>Raised with the index when the choice changes, by a click or from code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>The inactive node that holds the open list. A hit target on it that is not a row closes it.</summary>
    public required Node List { get; init; }

    /// <summary>An inactive button with a label below it, cloned beside itself for each option.</summary>
    public required Button RowTemplate { get; init; }

    public bool IsExpanded => List.Active;

    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetQuietly(value);
            if (chosen != before)
                Listeners.Raise(Changed, chosen);
        }
    }

    /// <summary>Replaces the options and quietly chooses the first.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        Close();
        options.Clear();
        options.AddRange(texts);
        SetQuietly(0);
    }

    /// <summary>Chooses without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[chosen] : "";
    }

    internal override void OnClicked()
    {
        if (IsExpanded)
            Close();
        else
            Open();
    }

    protected override void OnDisabled() => Close();

    private void Open()
    {
        foreach (var (index, text) in options.Index())
        {
            var row = RowTemplate.Node.Spawn(RowTemplate.Node.Parent);
            row.GetBelow<Label>()?.Text = text;
            row.Require<Button>().Clicked += () => Choose(index);
            row.Active = true;
            rows.Add(row);
        }

        List.Active = true;
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        List.Active = false;
        rows.ForEach(row => row.Destroy());
        rows.Clear();
    }
}
