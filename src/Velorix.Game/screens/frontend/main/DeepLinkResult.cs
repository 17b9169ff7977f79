namespace Velorix.Game;

/// <summary>What the link with which the game was opened asks for.</summary>
public enum DeepLinkResult
{
    None,
    Racing,
    LevelEvent,
}
