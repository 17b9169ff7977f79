namespace Velorix.Game.RunEdit;

/// <summary>A message with one button, which runs an action, if any, and closes.</summary>
public sealed class ConfirmationDialog : BaseWindow
{
    private const float Width = 400;
    private const float Height = 150;
    private const float SpaceAbove = 20;

    public ConfirmationDialog()
    {
        windowName = "Confirmation Needed";
        windowRect = Centred(Width, Height);
        UpdateCloseButtonRect();
    }

    public string message { get; private set; } = "";

    public string buttonText { get; private set; } = "";

    public Action? finishAction { get; private set; }

    protected override Rect DragStrip => new(0, 0, 375, 28);

    /// <summary>A second opening before the first is answered replaces the message, the button and the action.</summary>
    public void Open(string _message, string _buttonText, Action? _finishAction)
    {
        (message, buttonText, finishAction) = (_message, _buttonText, _finishAction);
        Open();
    }

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        Gui.Space(SpaceAbove);
        Message(message, Width);
        if (Gui.Button(buttonText, width: ContentWidth) && LeftClick)
        {
            finishAction?.Invoke();
            Close();
        }
    }
}
