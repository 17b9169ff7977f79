namespace Velorix.Tests;

/// <summary>A short race track with two opponents whose rides are drawn by hand.</summary>
internal static class RaceFixture
{
    /// <summary>A track of its own, so that the backups of the game's tracks are not raced on it.</summary>
    public const int TrackId = 900;

    private const int RaceTiles = 6;
    private const int RunOffTiles = 4;

    /// <summary>Makes a race track of the event levels' race tiles, with its finish and a run-off, the first of the races.</summary>
    public static void InstallTrack()
    {
        var source = ZNSegmentManager.subwaySegments.All.First(segment => segment.name == "RacingB (EventVersion)");
        var finish = source.definitions.Single(tile => tile.Name == RacingModeManager.FinishTileName);
        var plain = source.definitions.Where(tile => tile.Type == enCellType.Run).ToArray();
        var track = new ZNSegment
        {
            name = "Test Track",
            segmentID = TrackId,
            location = SegmentSpawnLoc.Racing,
            alwaysSpawnPowerups = true,
            definitions = [.. plain.Take(RaceTiles - 1), finish, .. plain.Skip(RaceTiles).Take(RunOffTiles)],
        };
        ZNSegmentManager.racingSegments.Fill([track]);
        ZNSegmentManager.racingSegments.Sort(ZNSegmentManager.spawnSpeeds);
    }

    /// <summary>The track's two backups, drawn by hand.</summary>
    public static void InstallBackups() => DrawnGhosts.InstallBackups(TrackId, RaceTiles - 1);

    /// <summary>Opens the lobby from the main menu, for a race on this track under the player's name.</summary>
    public static MenuRacingSearching OpenLobby(RunningGame game, string playerName = "Tester")
    {
        InstallTrack();
        InstallBackups();
        SaveData.RacingModePlayerName = playerName;
        game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
        return game.WaitFor<MenuRacingSearching>();
    }
}
