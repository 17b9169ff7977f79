namespace Velorix.Game;

/// <summary>
/// A labelled number field whose value changes only when the edit ends: on Return, on a line break typed or pasted, or when
/// another control takes the keyboard. A text that does not read is not taken: the field shows the value kept again, and
/// a line under it says why. It may keep its value in the preference store.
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
    private readonly bool keptAsShown;

    /// <param name="_format">How the field shows its value, where the field has a form of its own, such as "0.00".</param>
    /// <param name="_keptAsShown">
    /// The value is stored in the field's form, so a typed value is kept as the field shows it: as the file will hold it.
    /// </param>
    public REGUIFloatWidget(string _name, float _defaultValue, bool _saveLoad = false, string? _format = null,
        bool _keptAsShown = false)
    {
        format = _format;
        keptAsShown = _keptAsShown;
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

    /// <summary>Why the last text typed was not taken; none once a text is taken or the field is given a value.</summary>
    public string? refusal { get; private set; }

    public void SetValue(float _val)
    {
        value = _val;
        refusal = null;
        Shows(_val);
    }

    public float GetValue() => value;

    public float OnDraw()
    {
        DrawField();
        DrawRefusal();
        return value;
    }

    /// <summary>The name and the field, in a row, without the line of a refusal, which a row of fields draws under itself.</summary>
    public float DrawField()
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

    /// <summary>The line that says why the last text typed was not taken, while there is one.</summary>
    public void DrawRefusal()
    {
        if (refusal is { } why)
            Gui.Label(why, RefusalStyle);
    }

    /// <summary>
    /// A number is kept, and shown as the field shows its values. Text that is no finite number, or a number larger than a
    /// level file holds in the field's form, leaves the value as it was, which the field shows again, and the refusal says
    /// why.
    /// </summary>
    public void ParseTextValue(string _text)
    {
        if (REGUIText.TryParseFloat(_text, out var parsed, format))
        {
            value = keptAsShown ? REGUIText.Show(parsed, format).FloatForeignCharacterParse() : parsed;
            refusal = null;
        }
        else
        {
            refusal = REGUIText.Refusal(_text, name, REGUIText.Show(value, format), format);
        }

        Shows(value);
        if (saveLoad)
            savedValue!.Value = value;
    }

    private static GuiStyle RefusalStyle => field ??= Gui.Skin.Label with { Wraps = true, Text = RESettings.RefusalText };

    // The text shown for a value is no edit: it is not read back, which would take a value of more digits than a field
    // keeps, or one shown in the field's own form, for another.
    private void Shows(float shown) => textString = previousTextString = REGUIText.Show(shown, format);
}
