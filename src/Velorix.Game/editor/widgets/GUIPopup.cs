namespace Velorix.Game;

/// <summary>
/// A drop-down: a button showing the chosen entry, which opens the list in its place; the next release of a mouse button
/// anywhere closes it, after choosing the entry under it, if any. One list is open at a time.
/// </summary>
public sealed class GUIPopup
{
    private static GUIPopup? current;

    public int selectedItemIndex;
    public bool isVisible;
    public bool isClicked;
    public Vector2 scrollViewTrack;

    private (string Label, float Room, string Text, GuiStyle? Style, float Width) fitted = ("", 0, "", null, 0);

    /// <summary>
    /// <paramref name="box"/> and <paramref name="boxStyle"/> are taken for the callers' sake and not used. The button takes
    /// no more of its row than what is left there but <paramref name="leave"/>, the room of what follows it, and its label
    /// is set in the smallest type and then shortened in its middle where it is too long for that: the open list shows
    /// every entry whole.
    /// </summary>
    public int List(Rect box, IReadOnlyList<string> items, GuiStyle? boxStyle, GuiStyle? listStyle, float leave = 0)
    {
        _ = (box, boxStyle);
        if (isVisible)
        {
            var changedBefore = Gui.Changed;
            selectedItemIndex = Gui.SelectionGrid(selectedItemIndex, items, 1, listStyle);
            if (!changedBefore && Gui.Changed)
                current = null;
        }

        if (Gui.Event.Type == GuiEventType.MouseUp)
            current = null;

        if (!isVisible && Button(items[selectedItemIndex], Gui.WidthLeft - leave))
        {
            if (isClicked)
            {
                isClicked = false;
            }
            else
            {
                current = this;
                isClicked = true;
            }
        }

        if (current == this)
        {
            isVisible = true;
        }
        else
        {
            isVisible = false;
            isClicked = false;
        }

        return selectedItemIndex;
    }

    public int GetSelectedItemIndex() => selectedItemIndex;

    // The fit is kept while the label and the room stay, as they do frame after frame.
    private bool Button(string label, float room)
    {
        if (label != fitted.Label || room != fitted.Room)
        {
            var (plain, small) = (Gui.Skin.Button, REGUIText.Smallest(Gui.Skin.Button));
            fitted = Gui.SizeOf(label, plain).X <= room ? (label, room, label, null, 0)
                : (label, room, REGUIText.FitToWidth(label, small, room), small, room);
        }

        return Gui.Button(fitted.Text, fitted.Style, fitted.Width);
    }

    public void SetSelectedItemIndex(int val) => selectedItemIndex = val;
}
