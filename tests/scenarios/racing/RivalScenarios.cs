/*
 * Races five times in a row as a newcomer, from the main menu and then from the play button of
 * each results screen. For each race it notes the track, the two rivals' times and the player's
 * place. Only after the last one does it judge the list: at least one win, and no two neighbouring
 * races alike.
 */
namespace Velorix.Tests;

public class RivalScenarios
{
    private const int Races = 5;

    /// <summary>Longer than the search, the line-up and the count-down.</summary>
    private const float LobbyTime = 60;

    [Fact]
    public void Without_a_backend_address_a_newcomer_wins_within_five_races_against_rivals_who_change_from_race_to_race()
    {
        using var scenario = new Scenario
        {
            Save = () =>
            {
                Saves.Returning();
                SaveData.RacingModePlayerName = "Newcomer";
            },
        };
        scenario.Play(game =>
        {
            game.Player.Tap(game.WaitFor<MenuMain2>().racingButton);
            var races = new List<(int Track, string Rivals, int Place)>();
            while (races.Count < Races)
            {
                // Between races an advert or a lesson may come first: each goes at a tap.
                game.Player.WaitUntil(
                    () => game.FrontMenu is MenuRacingPlay || game.Phone.Adverts.Showing is not null || game.Player.Sees("Tap to continue"),
                    LobbyTime);
                // Whatever came up in place of the race is tapped away in the middle of the
                // screen, and the wait starts again. Such a round adds nothing to the list, so it
                // does not use up a race.
                if (game.FrontMenu is not MenuRacingPlay)
                {
                    game.Player.TapAt(Screen.Size / 2);
                    continue;
                }
                var ghosts = RacingGhostManager.Instance;
                // Sorted, so that the same two rivals in swapped places still give the same text
                // and count as unchanged.
                var rivals = string.Join(" ", new[] { ghosts.ghostOne!.levelTime, ghosts.ghostTwo!.levelTime }.Order());
                game.RideUntil(() => game.FrontMenu is MenuRacingComplete, 120, RaceRides.Newcomer.NewBot());
                races.Add((ZNSegmentManager.currentRacingSegment!.segmentID, rivals, RacingModeManager.Instance.playerRacePostition));
                game.Player.Tap(game.WaitFor<MenuRacingComplete>().menuReference.playButton);
            }

            Assert.True(races.Any(race => race.Place == 1), $"Lost every race: {string.Join(", ", races)}");
            // Five races make four neighbouring pairs. The second race takes over the first one's
            // place before they are compared, so a different finish alone does not count as a
            // change; the track or the rivals' times must differ.
            Assert.All(races.Zip(races.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second with { Place = pair.First.Place }));
        });
    }
}
