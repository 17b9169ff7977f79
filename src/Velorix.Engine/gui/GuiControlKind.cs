namespace Velorix.Engine;

/// <summary>What a control of the immediate-mode interface is.</summary>
public enum GuiControlKind
{
    Label,
    Box,
    Button,
    Toggle,
    TextField,
    TextArea,
    GridEntry,
    Window,
}
