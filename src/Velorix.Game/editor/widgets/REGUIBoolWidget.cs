/*
 * Draws a caption and a toggle in one row, keeps the state between draws and reports only changes
 * made by the user.
 */
namespace Velorix.Game;

/// <summary>A labelled toggle.</summary>
public sealed class REGUIBoolWidget(string _name)
{
    public readonly string name = _name;
    private bool value;

    public event Action<bool>? onValueChanged;

    /// <summary>Setting it tells no one.</summary>
    public bool Value { get => value; set => this.value = value; }

    public bool OnDraw()
    {
        Gui.BeginRow();
        REUtility.Label(REGUIText.Caption(name));
        var toggled = Gui.Toggle(value, "");
        if (toggled != value)
        {
            // Stored before the event, so a handler that reads Value finds the new state.
            value = toggled;
            onValueChanged?.Invoke(value);
        }

        Gui.EndRow();
        return value;
    }
}
