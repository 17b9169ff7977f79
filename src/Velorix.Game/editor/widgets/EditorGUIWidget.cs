namespace Velorix.Game;

/// <summary>A labelled number field in one call, for windows that keep the field's text themselves.</summary>
public static class EditorGUIWidget
{
    /// <summary>The default while the text is unchanged or reads as no finite number.</summary>
    public static float FloatArea(string title, ref string textBoxText, float defaultVal)
    {
        Gui.BeginRow();
        REUtility.Label(REGUIText.Caption(title));
        var text = Gui.TextField(textBoxText, width: REGUIText.FieldWidth(textBoxText));
        Gui.EndRow();
        if (text == textBoxText)
            return defaultVal;
        textBoxText = text;
        return REGUIText.TryParseFloat(text, out var parsed) ? parsed : defaultVal;
    }
}
