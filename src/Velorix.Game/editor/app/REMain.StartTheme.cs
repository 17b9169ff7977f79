namespace Velorix.Game;

// The theme that a play-test starts in, kept in the editor's preferences.
public sealed partial class REMain
{
    private static readonly KRSaveFloat _selectedTheme = new("LevelEditorSavedTheme", 0);

    /// <summary>The play-test's start theme; stored as a float, read back truncated.</summary>
    public static enCellSubTheme SelectedTheme
    {
        get => (enCellSubTheme)(int)_selectedTheme.Value;
        set => _selectedTheme.Value = (int)value;
    }
}
