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

        public override void Init()
        {
            godmodeToggle.Changed += on => GameData.IsInvincible = on;
            fpsInfoToggle.Changed += on => NMenuManager.Instance.fpsPanel.GetAbove<FPS>()?.Enabled = on;

            // PENDING: the race display's debug panel waits for racing.
            gameStatsToggle.Changed += NMenuManager.Instance.menuPlay.SetGameDataPanel;
            forceSpawnGameEvent.Clicked += () => ZNSegmentManager.timeSinceGameEvent = KRRemoteConfigData.SkateParkInterval;
        }
    }
}
