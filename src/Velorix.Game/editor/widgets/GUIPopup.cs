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

    /// <summary><paramref name="box"/> and <paramref name="boxStyle"/> are taken for the callers' sake and not used.</summary>
    public int List(Rect box, IReadOnlyList<string> items, GuiStyle? boxStyle, GuiStyle? listStyle)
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

        if (!isVisible && Gui.Button(items[selectedItemIndex]))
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

    public void SetSelectedItemIndex(int val) => selectedItemIndex = val;
}
