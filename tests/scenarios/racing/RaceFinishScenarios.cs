namespace Velorix.Tests;

/// <summary>Whether the race that the player sees at the finish line is the race that the podium settles by the times.</summary>
public class RaceFinishScenarios
{
    private const float Frame = 1 / 60f;

    /// <summary>A shipped ghost keeps its finishing time and the times of its samples to the millisecond.</summary>
    private const float Kept = 0.001f;

    /// <summary>The long frames of a real machine at the start of a race, while the models come in and the display shows.</summary>
    private const float StartFrame = 0.1f;

    /// <summary>The ghosts of every race track, two to a race, as the first of each pair.</summary>
    public static TheoryData<int, int> ShippedPairs
    {
        get
        {
            var pairs = new TheoryData<int, int>();
            foreach (var (track, first) in Sandbox.Get(() => RaceRides.LoadTracks()
                .SelectMany(track => Enumerable.Range(0, RacingGhostManager.GetBackupGhostGhostForSegment(track.segmentID).Count)
                    .Where(index => index % 2 == 0)
                    .Select(index => (track.segmentID, index)))
                .ToList()))
                pairs.Add(track, first);
            return pairs;
        }
    }

    [Theory]
    [MemberData(nameof(ShippedPairs))]
    public void A_shipped_ghost_reaches_the_line_on_the_race_clock_within_a_frame_of_its_time(int trackId, int first)
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        scenario.Play(game =>
        {
            var backups = RacingGhostManager.GetBackupGhostGhostForSegment(trackId);
            var ghosts = backups.Skip(first).Take(2).Select(backup => RacingGhostManager.LoadGhost(backup.Read(), trackId, out _)!);
            var (one, two) = (ghosts.First(), ghosts.Last());
            AssertCrossingsOnTime(game, trackId, one, two);
        });
    }

    [Fact]
    public void A_ghost_that_the_game_records_reaches_the_line_within_a_frame_of_its_time_and_the_place_at_the_line_stands()
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        scenario.Play(game =>
        {
            const int trackId = 2;
            StartRace(game, trackId);
            var display = game.Menus.menuRacingPlay;
            game.RideUntil(() => !GameData.raceRunning, limit: 120);
            var placeAtTheLine = display.positionText.Text;
            game.WaitFor<MenuRacingComplete>();
            var place = RacingModeManager.Instance.playerRacePostition;
            Assert.Equal($"{place}{Ordinal.Suffix(place)}", placeAtTheLine);

            var recorded = RacingGhostManager.Instance.CreateGhostDataJSON(trackId);
            var ghost = RacingGhostManager.LoadGhost(recorded, trackId, out _)!;
            var twin = RacingGhostManager.LoadGhost(recorded, trackId, out _)!;
            AssertCrossingsOnTime(game, trackId, ghost, twin);
        });
    }

    // Races the two ghosts on the track, the rider held back at the start so that the race clock runs until both have
    // passed the finish line, and checks the race clock at the moment that each one's model reaches the line.
    private static void AssertCrossingsOnTime(RunningGame game, int trackId, GhostData one, GhostData two)
    {
        StartRace(game, trackId, () =>
        {
            RacingGhostManager.Instance.ghostOne = one;
            RacingGhostManager.Instance.ghostTwo = two;
            RacingGhostManager.Instance.SetGhostCharacterIds();
        });

        var crossings = new Dictionary<GhostData, float>();
        var last = new Dictionary<GhostData, (float Time, float Z)>();
        float? lineZ = null;
        game.Stepped += Watch;
        game.Player.WaitUntil(() => crossings.Count == 2 || !GameData.raceRunning, 90);
        game.Stepped -= Watch;

        Assert.True(GameData.raceRunning, "the rider finished before the ghosts");
        Assert.All(new[] { one, two }, ghost => Assert.InRange(crossings[ghost] - ghost.levelTime, -Frame - Kept, Frame + Kept));

        void Watch()
        {
            GameData.PlayerRunSpeed = 0;
            lineZ ??= CellManager.Instance.cells
                .FirstOrDefault(cell => cell?.tileDefinition?.Name == RacingModeManager.FinishTileName)?.cellPosition.Z;
            var clock = RacingModeManager.Instance.currentRaceTime;
            foreach (var ghost in new[] { one, two })
            {
                if (ghost.ghostObject is not { } model || !model.Exists() || lineZ is not { } line || crossings.ContainsKey(ghost))
                    continue;
                var z = model.Position.Z;
                if (z >= line && last.TryGetValue(ghost, out var before))
                    crossings[ghost] = before.Time + (clock - before.Time) * (line - before.Z) / (z - before.Z);
                last[ghost] = (clock, z);
            }
        }
    }

    // Starts a race on the track from the developer options, with the long frames of a start on a real machine.
    private static void StartRace(RunningGame game, int trackId, Action? onOpponentsFound = null)
    {
        SaveData.RacingModePlayerName = "Tester";
        var track = ZNSegmentManager.racingSegments.ById.Single(track => track.segmentID == trackId);
        ZNSegmentManager.racingSegments.Fill([track]);
        ZNSegmentManager.racingSegments.Sort(ZNSegmentManager.spawnSpeeds);
        game.Host.FrameTime = StartFrame;
        game.Menus.DisplayDeveloperOptionMenu();
        var view = game.WaitFor<MenuDeveloperOptions>().menuReference;
        game.Player.Tap(view.optionSelect);
        game.Player.TapText("Gameplay");
        game.Player.Tap(view.gameplay.startRace);
        game.WaitFor<MenuRacingSearching>();
        game.Player.WaitUntil(() => RacingGhostManager.Instance.matchmakingComplete);
        onOpponentsFound?.Invoke();
        game.WaitFor<MenuRacingPlay>();
        game.Host.FrameTime = Frame;
    }
}
