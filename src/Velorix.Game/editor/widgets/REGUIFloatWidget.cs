namespace Velorix.Game;

/// <summary>
/// A labelled number field whose value changes only when the edit ends: on Return, on a line break typed or pasted, or when
/// another control takes the keyboard. It may keep its value in the preference store.
/// </summary>
public sealed class REGUIFloatWidget
{
    public string textString = "";
    public string previousTextString = "";
    public string uniqueName = "";
    public readonly string name;
    private readonly string caption;
    public float value;
    public readonly bool saveLoad;
    private readonly KRSaveFloat? savedValue;
    private readonly string? format;

    /// <param name="_format">How the field shows its value, where the field has a form of its own, such as "0.00".</param>
    public REGUIFloatWidget(string _name, float _defaultValue, bool _saveLoad = false, string? _format = null)
    {
        format = _format;
        name = _name;
        caption = REGUIText.Caption(_name);
        saveLoad = _saveLoad;
        if (_saveLoad)
        {
            savedValue = new KRSaveFloat(_name + "EditorValue", _defaultValue);
            value = savedValue.Value;
        }
        else
        {
            value = _defaultValue;
        }

        Shows(value);
    }

    public void SetValue(float _val)
    {
        value = _val;
        Shows(_val);
    }

    public float GetValue() => value;

    /// <summary>What the name and the field that shows the whole value take of a row, less the gap between them.</summary>
    public float Width => Gui.SizeOf(caption, Gui.Skin.Label).X + REGUIText.FieldWidth(textString);

    public float OnDraw()
    {
        Gui.BeginRow();
        REUtility.Label(caption);
        uniqueName = REUtility.NumberedName("REGUIFloatWidget", REUtility.DrawCalls);
        REUtility.DrawCalls++;
        Gui.SetNextControlName(uniqueName);
        textString = Gui.TextField(textString, width: REGUIText.FieldWidth(textString));
        Gui.EndRow();
        if (Gui.FocusedControl != uniqueName && previousTextString != textString)
            ParseTextValue(textString);
        return value;
    }

    /// <summary>
    /// Text that is no finite number leaves the value as it was, and stays shown; a number is then shown as the field
    /// shows its values.
    /// </summary>
    public void ParseTextValue(string _text)
    {
        textString = previousTextString = _text;
        if (REGUIText.TryParseFloat(_text, out var parsed))
        {
            value = parsed;
            Shows(parsed);
        }

        if (saveLoad)
            savedValue!.Value = value;
    }

    // The text shown for a value is no edit: it is not read back, which would take a value of more digits than a field
    // keeps, or one shown in the field's own form, for another.
    private void Shows(float shown) => textString = previousTextString = REGUIText.Show(shown, format);
}
