namespace Velorix.Game;

/// <summary>The difficulty level, which picks the endless run's range of speeds.</summary>
public enum AdaptiveGameplayMode
{
    Easy,
    Normal,
    Hard,
}
