namespace Velorix.Tools;

/// <summary>A race from the testers' page: the opponents beside the rider at the start, and the display over the race.</summary>
internal sealed class RaceTour : Tour
{
    private const int FirstTrack = 0;

    protected override Scenario CreateScenario() => new() { Save = Saves.Returning, InHouse = true };

    protected override void Walk(RunningGame game)
    {
        var player = game.Player;
        game.WaitFor<MenuMain2>();
        if (ZNSegmentManager.racingSegments.ById.FirstOrDefault(track => track.segmentID == FirstTrack) is { } track)
            DrawnGhosts.InstallBackups(FirstTrack, Array.FindIndex(track.definitions, IsFinish));

        player.TapNamed("Settings");
        game.WaitFor<MenuOptions>();
        player.TapNamed("Developer");
        game.WaitFor<MenuDeveloperOptions>();
        player.TapNamed("Dropdown");
        player.TapText("Gameplay");
        player.TapText("Start a race");

        game.WaitFor<MenuRacingPlay>();
        player.Wait(1);
        Stop("race-start");
        game.RideFor(5);
        Stop("race");
        game.RideUntil(() => RacingModeManager.Instance.nitroCollectedForBoost >= RacingModeManager.Instance.nitrosNeededForBoost
            || GameData.PlayerCurrentCell?.tileDefinition?.Name == RacingModeManager.FinishTileName, limit: 60);
        game.RideFor(1.5f);
        Stop("race-later");
    }

    private static bool IsFinish(KRTile tile) => tile.Name == RacingModeManager.FinishTileName;
}
