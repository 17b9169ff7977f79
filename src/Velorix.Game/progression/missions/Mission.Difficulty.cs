namespace Velorix.Game;

public static partial class Mission
{
    /// <summary>Which of a mission type's three goals applies. Saved by name.</summary>
    public enum Difficulty
    {
        Easy,
        Medium,
        Hard,
    }
}
