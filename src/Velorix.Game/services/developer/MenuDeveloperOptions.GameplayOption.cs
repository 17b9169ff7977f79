/*
 * Connects the gameplay page's controls to the running game: Init subscribes handlers that write
 * to game state or call another menu. It pushes no starting value, so a toggle has no effect until
 * it is changed.
 */
namespace Velorix.Game;

public sealed partial class MenuDeveloperOptions
{
    /// <summary>The page of switches for the run.</summary>
    public sealed class GameplayOption : Options
    {
        public required Toggle godmodeToggle;
        public required Toggle fpsInfoToggle;
        public required Toggle gameStatsToggle;
        public required Button forceSpawnGameEvent;
        public required Button startRace;

        public override void Init()
        {
            godmodeToggle.Changed += on => GameData.IsInvincible = on;
            fpsInfoToggle.Changed += on => NMenuManager.Instance.fpsPanel.GetAbove<FPS>()?.Enabled = on;

            gameStatsToggle.Changed += NMenuManager.Instance.menuPlay.SetGameDataPanel;
            gameStatsToggle.Changed += NMenuManager.Instance.menuRacingPlay.SetDebugPanel;
            // Nothing is spawned here; the elapsed time is only moved up to the full configured
            // interval.
            forceSpawnGameEvent.Clicked += () => ZNSegmentManager.timeSinceGameEvent = KRRemoteConfigData.SkateParkInterval;
            startRace.Clicked += StartRace;
        }

        // Straight onto the track, whether or not the player has earned racing yet.
        private static void StartRace()
        {
            // A click during a mode switch is dropped, not queued, and leaves the menus as they
            // are.
            if (GameModeManager.isSwitchingModes)
                return;
            NMenuManager.Instance.ClearToMainMenu(false);
            GameModeManager.Instance.SwitchModes(GameMode.Racing);
        }
    }
}
