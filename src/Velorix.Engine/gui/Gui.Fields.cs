/*
 * Edits text in immediate mode: the caller passes the text in on each pass and gets it back with
 * the user's changes. One field at a time holds the keyboard, and the static state here is that
 * field's: its id, a working copy of its text, and the caret and anchor. EditText settles focus
 * and the mouse first, then lets Edit apply the frame's keys, typing and paste, and draws last, so
 * the picture shows the result. BeginText must run before the fields of a pass and EndText after
 * them, because EndText judges by flags that the fields set in between.
 */
namespace Velorix.Engine;

public static partial class Gui
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>
    /// Zero means that no control has the keyboard; Press and Insert then ignore their input.
    /// </summary>
    private static int keyboardId;
    private static string keyboardName = "";
    /// <summary>
    /// A request by name, which waits until EditText meets the control that bears it.
    /// </summary>
    private static string? focusWanted;
    private static bool keyboardDrawn;
    private static bool fieldPressed;
    /// <summary>
    /// The text of the field that has the keyboard, which caret and anchor index.
    /// </summary>
    private static string editText = "";
    private static int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; where the two are equal,
    /// nothing is selected.
    /// </summary>
    private static int anchor;

    /// <summary>Where the text that the user copies or cuts from a field goes: the host's clipboard, or nowhere.</summary>
    public static Action<string>? Copied { get; set; }

    /// <summary>The name of the control that has the keyboard, or the empty name.</summary>
    public static string FocusedControl => keyboardId == 0 ? "" : keyboardName;

    /// <summary>Gives the keyboard to the control of that name when it is drawn next; the empty name takes it from all.</summary>
    public static void FocusControl(string name)
    {
        if (name.Length == 0)
            DropKeyboard();
        else
            focusWanted = name;
    }

    /// <summary>
    /// One line of text to edit: a click gives it the keyboard; Return or Escape, a line break typed or pasted, or a click
    /// elsewhere, ends it.
    /// </summary>
    public static string TextField(string text, GuiStyle? style = null, float width = 0)
    {
        style ??= Skin.TextField;
        return TextField(GetRect(width, style.LineHeight), text, style);
    }

    public static string TextField(Rect area, string text, GuiStyle? style = null) =>
        EditText(area, text, style ?? Skin.TextField, multiline: false);

    /// <summary>Text of several lines; Return breaks a line, and only Escape or a click elsewhere ends the edit.</summary>
    public static string TextArea(string text, GuiStyle? style = null, float width = 0, float height = 0)
    {
        style ??= Skin.TextField;
        var lines = 1 + text.AsSpan().Count('\n');
        // LineHeight includes the padding above and below, which is counted once for the whole
        // area: three lines with a LineHeight of 20 and a padding of 3 take 3 * 14 + 6 = 48.
        var size = height > 0 ? height : lines * (style.LineHeight - 2 * style.Padding.Y) + 2 * style.Padding.Y;
        return TextArea(GetRect(width, size), text, style);
    }

    public static string TextArea(Rect area, string text, GuiStyle? style = null) =>
        EditText(area, text, style ?? Skin.TextField, multiline: true);

    private static void BeginText()
    {
        keyboardDrawn = false;
        fieldPressed = false;
    }

    // The keyboard goes when its field is no longer drawn, or at a press that no field took.
    private static void EndText()
    {
        var pressed = Input.RawWasPressed(MouseButton.Left) || Input.RawWasPressed(MouseButton.Right);
        if (keyboardId != 0 && (!keyboardDrawn || (pressed && !fieldPressed)))
            DropKeyboard();
        // A name that no control has taken is given up here, or the request would linger and seize
        // the keyboard whenever such a control appeared.
        if (focusWanted is not null && !names.ContainsKey(focusWanted))
            focusWanted = null;
    }

    /// <summary>
    /// May be called in the middle of Edit. It leaves editText alone, so what was typed before
    /// Return or Escape is still returned to the caller.
    /// </summary>
    private static void DropKeyboard()
    {
        keyboardId = 0;
        keyboardName = "";
        Input.WantsText = false;
    }

    private static string EditText(Rect area, string text, GuiStyle style, bool multiline)
    {
        var id = TakeId();
        var name = NameOf(id);
        var absolute = Offset(area);
        LastRect = area;
        // An unnamed field has the empty name, which FocusControl never puts in focusWanted, so it
        // cannot match.
        if (focusWanted is { } wanted && wanted == name)
        {
            focusWanted = null;
            Focus(id, name, text);
        }

        var over = Reaches(absolute);
        if (over)
            hotId = id;
        if (over && Input.RawWasPressed(MouseButton.Left) && !pressTaken)
        {
            pressTaken = true;
            fieldPressed = true;
            if (keyboardId != id)
                Focus(id, name, text);
            // Focus has to come first, since IndexAtPoint reads editText, and Focus itself puts
            // the caret at the end of the text.
            caret = anchor = IndexAtPoint(absolute, style, Event.MousePosition);
            pressedId = id;
        }
        else if (pressedId == id && Input.RawIsHeld(MouseButton.Left) && keyboardId == id)
        {
            // While the button is held only the caret follows the pointer; the anchor stays where
            // the press fell, and so a drag selects.
            caret = IndexAtPoint(absolute, style, Event.MousePosition);
        }

        if (keyboardId == id)
        {
            keyboardDrawn = true;
            keyboardName = name;
            text = Edit(text, multiline);
        }

        // Edit may just have dropped the keyboard, in which case the field is already drawn
        // without caret or selection.
        Draw(absolute, style, text, id);
        AddSolid(absolute);
        Record(multiline ? GuiControlKind.TextArea : GuiControlKind.TextField, text, absolute, name);
        return text;
    }

    private static void Focus(int id, string name, string text)
    {
        keyboardId = id;
        keyboardName = name;
        editText = text;
        caret = anchor = text.Length;
        Input.WantsText = true;
    }

    private static string Edit(string text, bool multiline)
    {
        // The owner may have changed the text since the last pass; then its text is the one to edit.
        if (text != editText)
            (editText, caret, anchor) = (text, Math.Min(caret, text.Length), Math.Min(anchor, text.Length));
        // Taken after the owner's text is adopted, so that only the user's own edits set Changed.
        var before = editText;

        // Keys and text are taken in the order they came: each key after the characters typed before it, and the paste
        // where the key that pasted it fell, or last when no key of the frame did. Once a key ends the edit, the rest of
        // the frame's keys and text are no longer the field's.
        var typed = Input.TypedText;
        var taken = 0;
        var pasted = false;
        foreach (var stroke in Input.RawKeyStrokes)
        {
            // TextAt is where the key fell in the typed text. With "abc" typed and a key at 2,
            // "ab" goes in, then the key acts, and "c" follows after the loop. The clamp keeps the
            // position from going back or past the end.
            var upTo = Math.Clamp(stroke.TextAt, taken, typed.Length);
            Insert(typed.AsSpan(taken, upTo - taken), multiline);
            taken = upTo;
            Press(stroke, multiline);
            if (stroke.IsPaste && !pasted)
            {
                pasted = true;
                Insert(Input.PastedText, multiline);
            }
        }

        Insert(typed.AsSpan(taken), multiline);
        if (!pasted)
            Insert(Input.PastedText, multiline);
        if (editText != before)
            Changed = true;
        return editText;
    }

    private static void Press(KeyStroke stroke, bool multiline)
    {
        // An earlier key or line break of the same frame may have ended the edit.
        if (keyboardId == 0)
            return;
        var command = (stroke.Modifiers & (Modifiers.Control | Modifiers.Command)) != 0;
        var extend = (stroke.Modifiers & Modifiers.Shift) != 0;
        switch (stroke.Key)
        {
            case Key.Left:
                // Without Shift, an arrow key first collapses a selection to its end on that side
                // instead of stepping from the caret.
                MoveCaret(SelectionStart == SelectionEnd || extend ? caret - 1 : SelectionStart, extend);
                break;
            case Key.Right:
                MoveCaret(SelectionStart == SelectionEnd || extend ? caret + 1 : SelectionEnd, extend);
                break;
            // In one line, Up acts as Home. In several lines only Home matches, and it goes to the
            // start of the caret's own line.
            case Key.Home or Key.Up when !multiline || stroke.Key == Key.Home:
                MoveCaret(multiline ? LineStart(caret) : 0, extend);
                break;
            case Key.End or Key.Down when !multiline || stroke.Key == Key.End:
                MoveCaret(multiline ? LineEnd(caret) : editText.Length, extend);
                break;
            case Key.Backspace:
                // With nothing selected, a caret at 3 erases from 2 to 3; at 0 both ends are 0 and
                // nothing goes.
                Erase(SelectionStart == SelectionEnd ? Math.Max(0, caret - 1) : SelectionStart, SelectionEnd);
                break;
            case Key.Delete:
                Erase(SelectionStart, SelectionStart == SelectionEnd ? Math.Min(editText.Length, caret + 1) : SelectionEnd);
                break;
            case Key.A when command:
                (anchor, caret) = (0, editText.Length);
                break;
            // With nothing selected, copying takes the whole text, whereas cutting needs a
            // selection.
            case Key.C when command && editText.Length > 0:
                Copied?.Invoke(SelectionStart == SelectionEnd ? editText : editText[SelectionStart..SelectionEnd]);
                break;
            case Key.X when command && SelectionStart != SelectionEnd:
                Copied?.Invoke(editText[SelectionStart..SelectionEnd]);
                Erase(SelectionStart, SelectionEnd);
                break;
            // Must stand before the next case, which would otherwise end the edit of a text area
            // at Return.
            case Key.Return or Key.KeypadEnter when multiline:
                Insert("\n", multiline);
                break;
            case Key.Return or Key.KeypadEnter or Key.Escape:
                DropKeyboard();
                break;
        }
    }

    private static int SelectionStart => Math.Min(caret, anchor);

    private static int SelectionEnd => Math.Max(caret, anchor);

    private static void MoveCaret(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, editText.Length);
        if (!extend)
            anchor = caret;
    }

    private static void Erase(int from, int to)
    {
        if (to > from)
            editText = editText.Remove(from, to - from);
        caret = anchor = from;
    }

    // A line break that comes into one line ends the edit, as Return does, and stays out of the text.
    private static void Insert(ReadOnlySpan<char> typed, bool multiline)
    {
        if (typed.IsEmpty || keyboardId == 0)
            return;
        var clean = new System.Text.StringBuilder(typed.Length);
        var broken = false;
        foreach (var character in typed)
        {
            if (character == '\n' && multiline)
                clean.Append(character);
            else if (!char.IsControl(character))
                clean.Append(character);
            else
                broken |= character is '\n' or '\r';
        }

        if (clean.Length > 0 || SelectionStart != SelectionEnd)
        {
            editText = editText.Remove(SelectionStart, SelectionEnd - SelectionStart).Insert(SelectionStart, clean.ToString());
            // SelectionStart still comes from the old caret and anchor here. Typing "X" over 1 to
            // 3 of "hello" gives "hXlo" with the caret at 2.
            caret = anchor = SelectionStart + clean.Length;
        }

        // Done last, so that the text around the break is kept: "a", a break and "b" pasted into
        // one line leave "ab" and end the edit.
        if (broken)
            DropKeyboard();
    }

    /// <summary>
    /// The search starts before the index, so a caret standing just ahead of a line break belongs
    /// to the line which that break ends. At 0 there is nothing before it to search.
    /// </summary>
    private static int LineStart(int index) => index == 0 ? 0 : editText.LastIndexOf('\n', index - 1) + 1;

    private static int LineEnd(int index) => editText.IndexOf('\n', index) is var end and >= 0 ? end : editText.Length;

    private static int IndexAtPoint(Rect absolute, GuiStyle style, Vector2 point)
    {
        var text = keyboardId != 0 ? editText : "";
        var lineHeight = style.LineHeight - 2 * style.Padding.Y;
        // A point above the text counts as the first line. One below it stops at the last, because
        // the loop ends when no more breaks are found.
        var line = Math.Max(0, (int)((point.Y - absolute.Y - style.Padding.Y) / lineHeight));
        var start = 0;
        for (var i = 0; i < line && text.IndexOf('\n', start) is var next and >= 0; i++)
            start = next + 1;
        var end = LineEnd(start);
        return IndexAt(text, start, end, style, point.X - absolute.X - style.Padding.X);
    }

    private static void Draw(Rect absolute, GuiStyle style, string text, int id)
    {
        var focused = keyboardId == id;
        DrawBox(absolute, style.Background, focused ? style.Active ?? style.Border : style.Border);
        // Keeps scrolled text inside the border; the matching Pop below must be reached, or later
        // drawing would be clipped too.
        clips.Push(Clip.Intersect(Inset(absolute, new Vector2(1))));
        var lineHeight = style.LineHeight - 2 * style.Padding.Y;
        var scroll = 0f;
        if (focused)
        {
            var caretLine = LineStart(caret);
            var caretX = DistanceTo(text, caretLine, caret, style);
            // Scrolls just enough to keep the caret in view: in a field 200 wide with a padding of
            // 4, a caret at 250 scrolls by 60, and one at 190 or less by nothing.
            scroll = MathF.Max(0, caretX - (absolute.Width - 2 * style.Padding.X - 2));
            DrawSelection(absolute, style, text, lineHeight, scroll);
            if (Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds)
            {
                var row = text.AsSpan(0, caretLine).Count('\n');
                var x = MathF.Round(absolute.X + style.Padding.X + caretX - scroll);
                var top = absolute.Y + style.Padding.Y + row * lineHeight + TopOfLines(absolute, style, text);
                AddDraw(new Rect(x, top + 1, 1, lineHeight - 2), Skin.Caret, null);
            }
        }

        DrawText(text, style, absolute, style.Text, scroll, align: 0);
        clips.Pop();
    }

    /// <summary>
    /// Text without a line break is centred in a field taller than its style's line: a height of 30
    /// and a LineHeight of 20 move it down by 5. The caret and the selection both add this, so they
    /// stay on one row.
    /// </summary>
    private static float TopOfLines(Rect absolute, GuiStyle style, string text) =>
        text.Contains('\n') ? 0 : MathF.Max(0, (absolute.Height - style.LineHeight) / 2);

    private static void DrawSelection(Rect absolute, GuiStyle style, string text, float lineHeight, float scroll)
    {
        if (SelectionStart == SelectionEnd)
            return;
        var top = absolute.Y + style.Padding.Y + TopOfLines(absolute, style, text);
        // The end of the text counts as a start too, so that an empty last line is visited; the
        // step past it ends the loop.
        for (var start = 0; start <= text.Length; top += lineHeight)
        {
            var end = text.IndexOf('\n', start) is var next and >= 0 ? next : text.Length;
            var from = Math.Max(start, SelectionStart);
            var to = Math.Min(end, SelectionEnd);
            // The second condition catches an empty line inside the selection, which has no width
            // of its own and is shown as a mark 3 wide.
            if (to > from || (to == from && SelectionStart < from && SelectionEnd > from))
            {
                var x0 = absolute.X + style.Padding.X + DistanceTo(text, start, from, style) - scroll;
                var x1 = absolute.X + style.Padding.X + DistanceTo(text, start, to, style) - scroll;
                AddDraw(new Rect(x0, top, MathF.Max(3, x1 - x0), lineHeight), Skin.Selection, null);
            }

            start = end + 1;
        }
    }
}
