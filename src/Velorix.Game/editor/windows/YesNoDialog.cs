/*
 * Asks one question and reports the answer to a callback, then closes. Callers use the Open that
 * takes a message and a callback; DrawWindow then waits for a left click on either button.
 */
namespace Velorix.Game.RunEdit;

/// <summary>A question answered by "Yes" or "No".</summary>
public sealed class YesNoDialog : BaseWindow
{
    private const float Width = 400;
    private const float Height = 150;
    private const float SpaceAbove = 20;

    public YesNoDialog()
    {
        windowName = "Select Option";
        windowRect = Centred(Width, Height);
        UpdateCloseButtonRect();
    }

    public string message { get; private set; } = "";

    public REYesNoHandler? callback { get; private set; }

    protected override Rect DragStrip => new(0, 0, 375, 28);

    /// <summary>
    /// Both values are set before the window opens, replacing those of any earlier question.
    /// </summary>
    public void Open(string _message, REYesNoHandler? _callback)
    {
        (message, callback) = (_message, _callback);
        Open();
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        Gui.Space(SpaceAbove);
        Message(message, Width);
        Gui.BeginRow();
        var no = Gui.Button("No", width: (Width - 24) / 2) && LeftClick;
        var yes = Gui.Button("Yes", width: (Width - 24) / 2) && LeftClick;
        Gui.EndRow();
        if (no || yes)
        {
            // One button was clicked, so a false yes means "No". A null callback just closes the
            // dialog.
            callback?.Invoke(yes);
            Close();
        }
    }
}
