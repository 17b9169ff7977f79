namespace Velorix.Tools;

// The immediate-mode interface, reached by the labels of the last pass's controls.
public sealed partial class Driver
{
    /// <summary>The texts of the interface's controls that show now, back to front.</summary>
    public IReadOnlyList<string> GuiTexts => [.. Gui.Controls.Select(control => control.Text).Where(text => text.Length > 0)];

    /// <summary>The control that shows this label, and fails if there is none or it is covered.</summary>
    public GuiControl GuiControl(string label, GuiControlKind? kind = null)
    {
        var found = Gui.Controls.Where(control => control.Text == label && (kind is null || control.Kind == kind)).ToList();
        if (found.Count == 0)
            throw GuiFailure($"No control of the interface shows \"{label}\"");
        var reachable = found.Where(Reachable).ToList();
        if (reachable.Count == 0)
            throw GuiFailure($"The control \"{label}\" is covered by {Gui.ControlAt(found[^1].Rect.Centre)?.Text ?? "a box"}");
        return reachable[^1];
    }

    // A text is reached when nothing in front of its layer lies over it; a control, when it is what the pointer reaches.
    private static bool Reachable(GuiControl control) => control.Kind is GuiControlKind.Label or GuiControlKind.Box
        ? Gui.LayerAt(control.Rect.Centre) == control.Layer
        : Gui.ControlAt(control.Rect.Centre) == control;

    /// <summary>Clicks the interface's control that shows this label with a mouse button, at its middle.</summary>
    public void Press(string label, MouseButton button = MouseButton.Left) => ClickAt(GuiControl(label).Rect.Centre, button);

    /// <summary>Clicks a point of the interface, given in pixels from the top left.</summary>
    public void ClickAt(Vector2 point, MouseButton button = MouseButton.Left)
    {
        var onScreen = Gui.ToScreen(point);
        InputFeed.PointerMove(onScreen);
        Step();
        if (button == MouseButton.Left)
        {
            TapAt(onScreen);
            return;
        }

        InputFeed.ButtonDown(button);
        Step();
        InputFeed.ButtonUp(button);
        Step();
    }

    /// <summary>Clicks into the field that follows a label, or shows a text, and types into it.</summary>
    public void TypeInto(string label, string text)
    {
        Press(label);
        Type(text);
    }

    /// <summary>Clicks into a field, selects all that it holds and types over it.</summary>
    public void Retype(GuiControl field, string text)
    {
        ClickAt(field.Rect.Centre);
        PressKey(Engine.Key.A, Engine.Key.LeftControl);
        Type(text);
    }

    /// <summary>Presses and lets go of a key, with modifiers held.</summary>
    public void PressKey(Key key, params Key[] modifiers)
    {
        foreach (var modifier in modifiers)
            InputFeed.KeyDown(modifier);
        InputFeed.KeyDown(key);
        Step();
        InputFeed.KeyUp(key);
        foreach (var modifier in modifiers)
            InputFeed.KeyUp(modifier);
        Step();
    }

    /// <summary>Holds a key down for a time, as the keyboard repeats it.</summary>
    public void HoldKey(Key key, float seconds)
    {
        InputFeed.KeyDown(key);
        Wait(seconds);
        InputFeed.KeyUp(key);
        Step();
    }

    private DriverException GuiFailure(string what) => new($"{what}. The interface shows: {string.Join(" | ", GuiTexts)}");
}
