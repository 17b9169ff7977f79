/*
 * Rides whole races in a running game and checks what the ghosts showed, what was saved and which
 * race events were logged. Both tests enter a race through StartRace, which installs the track and
 * the backups before it taps through the developer menu; RaceSightScenarios borrows it too. What
 * changes from frame to frame is gathered by a handler on the game's Stepped event, attached only
 * for the ride, and is judged once the ride is over.
 */
namespace Velorix.Tests;

public class RaceScenarios
{
    /// <summary>
    /// The clips that count as showing each action. One of an action's clips is enough, so a ghost
    /// that only ever spins in its jumps still passes for Jump.
    /// </summary>
    private static readonly Dictionary<GhostActions, string[]> shownAs = new()
    {
        [GhostActions.Jump] = [RiderClips.Jump, RiderClips.Sumersault, RiderClips.JumpSpin],
        [GhostActions.MoveLeft] = [RiderClips.MoveLeft],
        [GhostActions.MoveRight] = [RiderClips.MoveRight],
        [GhostActions.Slide] = [RiderClips.DuckSlide],
        [GhostActions.Stumble] = [RiderClips.Stumble],
    };

    [Fact]
    public void A_race_against_two_ghosts_ends_at_the_finish_with_the_time_saved_and_the_ghosts_doing_what_their_riders_did()
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        // The setting is on disk before the game starts; the wait for the ride to reach the
        // backend at the end of the test goes with it.
        File.WriteAllText(Path.Combine(scenario.DataDirectory, RemoteConfigStandIn.FileName), """{"SendScoreToServer": true}""");
        scenario.Play(game =>
        {
            TessalManager.Instance.Create();
            game.Player.WaitUntil(() => TessalManager.Instance.hasCreated);
            var display = StartRace(game);
            var ghost = RacingGhostManager.Instance.ghostOne!;
            Assert.True(ghost.ghostObject.Exists() && RacingGhostManager.Instance.ghostTwo!.ghostObject.Exists());
            var seen = new HashSet<string>();
            var heights = new List<float>();
            var lanes = new HashSet<float>();
            game.Stepped += Watch;
            game.RideUntil(() => GameData.GameState != GameState.Playing);
            game.Stepped -= Watch;

            Assert.All(shownAs, move => Assert.True(move.Value.Any(seen.Contains), $"{move.Key} was never shown"));
            // Exact equality works here because Watch rounds each X to two decimals: -1.4987 is
            // kept as -1.5.
            Assert.Contains(-1.5f, lanes);
            // The spread between the ghost's lowest and highest point shows that it really left
            // the ground: one that stays level gives 0 and fails. Max throws on an empty list, so
            // at least one frame of the running race must have been recorded.
            Assert.InRange(heights.Max() - heights.Min(), 0.5f, 2);
            Assert.False(display.IsPanelShowing() && GameData.raceRunning);

            game.WaitFor<MenuRacingComplete>();
            Assert.Single(RaceEvents(game, "Completed"));
            Assert.Empty(RaceEvents(game, "Aborted"));
            var saved = RacingSaveData.GetTrackSaveForID(RaceFixture.TrackId)!;
            Assert.InRange(saved.previousTime, 10, 40);
            Assert.False(ghost.ghostObject.Exists());

            // A first time on the track is its best, so the ride goes to the backend for others to race.
            game.Player.WaitUntil(() => game.Phone.Backend.GhostOf($"{RaceFixture.TrackId}", SaveData.TessalUserId) is not null);

            void Watch()
            {
                if (ghost.actionAnim?.CurrentClip is { } clip)
                    seen.Add(clip);
                if (ghost.ghostObject.Exists() && GameData.raceRunning)
                {
                    heights.Add(ghost.ghostObject.Position.Y);
                    lanes.Add(MathF.Round(ghost.ghostObject.Position.X, 2));
                }
            }
        });
    }

    [Fact]
    public void Losing_focus_mid_race_abandons_it_but_in_the_moments_after_the_finish_changes_nothing()
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        scenario.Play(game =>
        {
            // Set before the race starts, so that the shield asserted three seconds into the ride
            // has come from this flag.
            GameData.startRaceModeWithShield = true;
            StartRace(game);
            game.RideFor(3);
            Assert.True(RacingModeManager.Instance.isShielded);
            game.LeaveAndReturn();
            game.WaitFor<MenuMain2>();
            Assert.Equal(GameMode.Base, GameModeManager.CurrentModeType);
            Assert.Single(RaceEvents(game, "Aborted"));
            Assert.True(game.Player.Sees("Disconnected!"));
            Assert.False(GameData.raceRunning || RacingModeManager.Instance.isShielded);
            Assert.False(RacingGhostManager.Instance.ghostOne!.ghostObject.Exists());
            // The expression is null both when there is no save and when its time is 0; only a
            // positive time turns it into "saved" and fails the test.
            Assert.Null(RacingSaveData.GetCurrentTrackSave() is { previousTime: > 0 } ? "saved" : null);
            game.Player.TapText("OK");

            StartRace(game);
            // A fade routine that exists marks the finish as passed while the results are still to
            // come, which is the moment the second loss of focus has to hit.
            game.RideUntil(() => RacingMode.Instance.racingFadeRoutine is not null);
            game.Player.Wait(0.5f);
            game.LeaveAndReturn();
            game.WaitFor<MenuRacingComplete>();
            Assert.Single(RaceEvents(game, "Completed"));
            // The event log runs on through both races, so the single abort is still the one from
            // the first race; a second abort would make two.
            Assert.Single(RaceEvents(game, "Aborted"));
            Assert.True(RacingSaveData.GetTrackSaveForID(RaceFixture.TrackId)!.previousTime > 0);
        });
    }

    internal static MenuRacingPlay StartRace(RunningGame game)
    {
        SaveData.RacingModePlayerName = "Tester";
        RaceFixture.InstallTrack();
        RaceFixture.InstallBackups();
        game.Menus.DisplayDeveloperOptionMenu();
        var view = game.WaitFor<MenuDeveloperOptions>().menuReference;
        game.Player.Tap(view.optionSelect);
        game.Player.TapText("Gameplay");
        game.Player.Tap(view.gameplay.startRace);
        return game.WaitFor<MenuRacingPlay>();
    }

    /// <summary>
    /// The action is read from the event's first parameter, and only once the name has matched, so
    /// events of other kinds may carry no parameters.
    /// </summary>
    private static IEnumerable<AnalyticsEvent> RaceEvents(RunningGame game, string action) =>
        game.Phone.Analytics.Events.Where(logged =>
            logged.name == "Race" && logged.parametersArray[0].parameterValueString == action);
}
