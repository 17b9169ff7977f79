/*
 * Draws a warning and one button at fixed places in the window, and a press of the button calls
 * the editor's Nuke at once, with no further question.
 */
namespace Velorix.Game.RunEdit;

/// <summary>Asks before emptying every list of the editor; it stays open after the deed.</summary>
public sealed class NukeJSONWindow : BaseWindow
{
    private static readonly Color Warning = Color.Hex(0xFF5A4E);

    public NukeJSONWindow()
    {
        windowName = "Nuke JSON";
        windowRect = new Rect(Screen.Width / 2 - 100, Screen.Height / 2 - 75, 400, 300);
        UpdateCloseButtonRect();
    }

    public GuiStyle? _textCenteredStyle { get; private set; }

    protected override Rect DragStrip => new(0, 0, 175, 28);

    public override void DrawWindow(int _index)
    {
        base.DrawWindow(_index);
        // Made on the first draw and then reused, so a later change of skin does not reach it.
        _textCenteredStyle ??= Gui.Skin.Label with { Align = 0.5f, Text = Color.White };
        Gui.Label(new Rect(50, 30, 300, 30), "Are you sure you would like to nuke JSON?", _textCenteredStyle);
        Gui.Label(new Rect(50, 70, 300, 100), "Be careful! \n This will remove all JSON data", _textCenteredStyle);
        // Centred by hand: 135 + 130 + 135 fills the window's width of 400, so a new width means
        // new numbers here and in the labels.
        if (Gui.Button(new Rect(135, 240, 130, 40), "NUKE!", Gui.Skin.Button with { Background = Warning.Darker(0.35f), Hover = Warning.Darker(0.2f) }))
            REMain.Instance?.Nuke();
    }
}
