namespace Velorix.Game;

/// <summary>The look of the whole track.</summary>
public enum enCellTheme
{
    NewYork,
}
