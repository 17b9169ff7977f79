namespace Velorix.Game;

/// <summary>The top-level state. The run and the track advance only while it is <see cref="Playing"/>.</summary>
public enum GameState
{
    MainMenu,
    MenuStatistics,
    MenuOptions,
    MenuStore,
    MenuCharacterSelect,
    MenuMoreCoins,
    Playing,
    Pause,
    Death,
    MenuRevive,
}
