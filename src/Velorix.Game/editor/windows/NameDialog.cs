namespace Velorix.Game.RunEdit;

/// <summary>What the create and rename dialogs share: a name to type, refused while an entry of the editor holds it.</summary>
public abstract class NameDialog : BaseWindow
{
    private const float Width = 400;
    private const float Height = 150;
    private const float SpaceAbove = 20;

    protected NameDialog(string title)
    {
        windowName = title;
        windowRect = Centred(Width, Height);
        UpdateCloseButtonRect();
    }

    public bool m_IsConflicting { get; protected set; }

    protected override Rect DragStrip => new(0, 0, 375, 28);

    /// <summary>The name in the field.</summary>
    protected abstract string Typed { get; set; }

    /// <summary>The button that takes the name.</summary>
    protected abstract string Action { get; }

    protected virtual bool LeftButtonOnly => false;

    /// <summary>Whether an entry already has exactly this name.</summary>
    protected abstract bool IsTaken(string name);

    /// <summary>Takes the free name; the dialog then closes.</summary>
    protected abstract void Take(string name);

    public void RunDuplicateCheck(string segmentName) => m_IsConflicting = IsTaken(segmentName);

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        var typed = Gui.TextField(Typed);
        if (typed != Typed)
        {
            Typed = typed;
            RunDuplicateCheck(typed);
        }

        Gui.Space(SpaceAbove);
        if (m_IsConflicting)
            Gui.Label("Name already in use.");
        if (!Gui.Button(Action) || (LeftButtonOnly && !LeftClick))
            return;
        RunDuplicateCheck(Typed);
        if (m_IsConflicting)
            return;
        Take(Typed);
        Close();
    }
}
