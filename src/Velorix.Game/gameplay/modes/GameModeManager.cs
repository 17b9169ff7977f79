// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

/// <summary>The run's driver: it holds the game modes and steps the track and the rider in every frame of a run.</summary>
public sealed class GameModeManager : Component
{
    public static GameMode currentGameMode;
    public static bool isSwitchingModes;

    public static GameModeManager Instance { get; private set; } = null!;

    public static GameMode CurrentModeType => currentGameMode;

    public static GameModeBase CurrentMode => null!;

    public void SwitchModes(GameMode _newMode) => currentGameMode = _newMode;
}
