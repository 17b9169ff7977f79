namespace Velorix.Tests;

public class MemoryMatchScenarios
{
    private static readonly DateTime Saturday = new(2027, 1, 2, 12, 0, 0);

    [Fact]
    public void A_bot_that_reads_the_display_completes_three_sequences_fails_the_fourth_is_paid_and_a_second_game_takes_swipes()
    {
        using var scenario = new Scenario { Save = Saves.Returning, Now = Saturday };
        scenario.Play(game =>
        {
            var coins = SaveData.Coins;
            EnterFromTheHub(game);
            var menus = MemoryMatchMenuManager.Instance;
            var bot = new StuntMemoryBot { FailsAt = 4 };
            game.Stepped += bot.Think;
            game.Player.Tap(menus.startMenu.playButton);
            Assert.Equal(MemoryMatchController.GameState.Playing, MemoryMatchController.Instance.currentGameState);

            game.Player.WaitUntil(() => menus.summaryMenu.panel.Active, limit: 90);
            game.Stepped -= bot.Think;
            Assert.Equal(3, GameData.stuntMultiplier);
            Assert.Equal(4, bot.Seen.Count);
            Assert.Equal(30, MemoryMatchController.Instance.coinsCollectedThisRun);
            Assert.Equal(coins + 30, SaveData.Coins);
            Assert.Equal(0, UnpaidEarnings.Owed(PayoutKind.Coins));
            Assert.Equal(3, Prefs.GetFloat("MemoryMatchHighscore"));
            Assert.Equal(1, Prefs.GetInt("MemoryMatchEventStarts"));
            Assert.Equal("<sprite=coin> 30", menus.summaryMenu.coinsCollectedText.Text);
            Assert.True(game.Player.Sees("Stunts Done!"));

            // Play again: the first jump of the new game is judged, and its sequence completes.
            game.Player.Tap(menus.summaryMenu.playButton);
            // Online, another game comes after an advert, which a tap closes.
            if (game.Player.StepUntil(() => game.Phone.Adverts.Showing is not null, 5))
                game.Player.TapAt(Screen.Size / 2);
            game.Player.WaitUntil(() => menus.startMenu.panel.Active && game.Phone.Adverts.Showing is null);
            var again = new StuntMemoryBot();
            game.Stepped += again.Think;
            game.Player.Tap(menus.startMenu.playButton);
            Assert.Equal(0, GameData.stuntMultiplier);
            game.Player.WaitUntil(() => GameData.stuntMultiplier == 1, limit: 20);
            game.Stepped -= again.Think;

            game.Player.Back();
            game.Player.Tap(menus.pauseMenu.quitButton);
            game.WaitFor<MenuMain2>();
            Assert.Equal(coins + 40, SaveData.Coins);
        });
    }

    [Fact]
    public void The_back_key_and_focus_loss_hold_the_rider_and_resume_lets_it_ride_on() => Scenario.Play(Saves.Returning, game =>
    {
        Enter(game);
        var menus = MemoryMatchMenuManager.Instance;
        var rider = MemoryMatchPlayerController.Instance;
        game.Player.Tap(menus.startMenu.playButton);
        game.Player.Wait(0.5f);

        foreach (var pause in (Action[])[game.Player.Back, () => game.LeaveAndReturn()])
        {
            pause();
            Assert.True(menus.pauseMenu.panel.Active);
            var at = rider.thisTransform.LocalPosition;
            game.Player.Wait(1);
            Assert.Equal(at, rider.thisTransform.LocalPosition);
            game.Player.Tap(menus.pauseMenu.resumeButton);
            game.Player.Wait(0.2f);
            Assert.True(rider.thisTransform.LocalPosition.Z > at.Z);
        }

        // Swipes made while paused are not judged.
        var hud = menus.hudMenu;
        game.Player.WaitUntil(() => hud.swipeIndex == 0 && !hud.animating, limit: 10);
        game.Player.Back();
        game.Player.Key(Gesture.SwipeUp);
        game.Player.Key(Gesture.SwipeDown);
        Assert.False(hud.wrongSwipeMade);
        Assert.Equal(0, hud.swipeIndex);
        game.Player.Tap(menus.pauseMenu.quitButton);
        game.WaitFor<MenuMain2>();
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void The_track_keeps_four_stretches_and_hands_the_rider_on_at_their_ends() => Scenario.Play(Saves.Returning, game =>
    {
        Enter(game);
        var track = MemoryMatchPlayerController.Instance.segmentController;
        Assert.Equal([-10f, 30, 70, 110], track.activeSegments.Select(segment => segment.Node.LocalPosition.Z));
        Assert.Equal(0, MemoryMatchPlayerController.Instance.thisTransform.LocalPosition.Z);
        var (first, second) = (track.activeSegments[0], track.activeSegments[1]);

        // At the shared end the earlier stretch wins; past it the next one takes the rider before the first may go.
        (float Z, MemoryMatchSegment? On, bool FirstMayGo)[] places =
            [(-10, first, false), (30, first, false), (32, second, false), (35.5f, second, true)];
        foreach (var (z, on, firstMayGo) in places)
        {
            track.TryGetCurrentSegment(new Vector3(0, 0, z), out var found);
            Assert.Equal((on, firstMayGo), (found, first.ReadyToRecycle));
        }

        // Off the jump's spline the rider rides flat; on it, high.
        (float Z, bool Flying)[] heights = [(0, false), (12.5f, true), (29.6f, false)];
        foreach (var (z, flying) in heights)
        {
            var (at, turn) = (new Vector3(0, 3, z), Quaternion.Identity);
            first.ModifyPlayerPositionAndRotation(ref at, ref turn);
            Assert.Equal(flying, at.Y > 1);
        }

        // A stretch left behind goes to the far end, and clears the completed sequence with it.
        MemoryMatchPlayerController.Instance.completedTrick = true;
        track.OnUpdate();
        Assert.Equal([30f, 70, 110, 150], track.activeSegments.Select(segment => segment.Node.LocalPosition.Z));
        Assert.False(MemoryMatchPlayerController.Instance.completedTrick);
        Assert.False(first.Node.Active);
    });

    [Fact]
    public void A_short_board_places_the_player_after_its_last_opponent_and_hides_the_rows_it_cannot_fill() =>
        Scenario.Play(Saves.Returning, game =>
        {
            Enter(game);
            var data = MemoryMatchLeaderboardData.Instance;
            var full = data.leaderboardData[0];
            data.leaderboardData[0] = full with { aiData = full.aiData[..3] };
            MemoryMatchLeaderboardData.Highscore = 0;
            var summary = MemoryMatchMenuManager.Instance.summaryMenu;
            summary.Show();
            Assert.Equal(3, summary.place);
            Assert.Equal([true, true, true, true, false], summary.leaderboardPanels.Select(row => row.Node.Active));
            Assert.Equal([.. full.aiData[..3].Select(ai => ai.name), "Me"], summary.leaderboardPanels[..4].Select(row => row.userNameText.Text));
            Assert.Equal("4", summary.leaderboardPanels[3].rankText.Text);
        });

    private static void Enter(RunningGame game)
    {
        GameModeManager.Instance.LaunchEventScene(SceneNames.MemoryMatchStunts);
        game.Player.WaitUntil(() => MemoryMatchMenuManager.Instance.Exists() && MemoryMatchMenuManager.Instance.startMenu.panel.Active);
    }

    private static void EnterFromTheHub(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Events hub");
        game.Player.Tap(game.WaitFor<MenuEventsHub>().menuReference.playButton);
        game.Player.WaitUntil(() => MemoryMatchMenuManager.Instance.Exists() && MemoryMatchMenuManager.Instance.startMenu.panel.Active);
        Assert.Equal(SceneNames.MemoryMatchStunts, Scenes.Current);
    }
}
