namespace Velorix.Game;

/// <summary>A labelled number field in one call, for windows that keep the field's text themselves.</summary>
public static class EditorGUIWidget
{
    private const float FieldWidth = 46;

    /// <summary>The default while the text is unchanged or reads as no finite number.</summary>
    public static float FloatArea(string title, ref string textBoxText, float defaultVal)
    {
        Gui.BeginRow();
        REUtility.Label(REGUIText.Caption(title));
        var text = Gui.TextField(textBoxText, width: FieldWidth);
        Gui.EndRow();
        if (text == textBoxText)
            return defaultVal;
        textBoxText = text;
        return REGUIText.TryParseFloat(text, out var parsed) ? parsed : defaultVal;
    }
}
