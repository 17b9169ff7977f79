/*
 * Plays the memory game of stunt sequences and checks its scoring, payments, pausing, input
 * timing, camera view, track and results board. Whole games are played by a StuntMemoryBot whose
 * Think is hooked to the game's Stepped event, and it is unhooked before the scenario gives input
 * of its own. Enter loads the scene directly, while EnterFromTheHub goes through the menus. Both
 * return once the start panel is open, and the static instances are used after that.
 * GameData.stuntMultiplier counts the sequences completed in the current game, and most waits and
 * scores depend on it.
 */
namespace Velorix.Tests;

public class MemoryMatchScenarios
{
    /// <summary>
    /// The scenario that goes through the events hub runs at this fixed time, not on the day of the
    /// test run, and EnterFromTheHub expects the hub to lead to this game.
    /// </summary>
    private static readonly DateTime Saturday = new(2027, 1, 2, 12, 0, 0);

    [Fact]
    public void A_bot_that_reads_the_display_completes_three_sequences_fails_the_fourth_is_paid_twice_by_the_video_and_a_second_game_takes_swipes()
    {
        // Built by hand because it sets the clock as well as the save.
        using var scenario = new Scenario { Save = Saves.Returning, Now = Saturday };
        scenario.Play(game =>
        {
            var coins = SaveData.Coins;
            EnterFromTheHub(game);
            var menus = MemoryMatchMenuManager.Instance;
            // The bot gets three sequences right and the fourth wrong, which ends the game. It has
            // therefore seen four sequences while the multiplier stays at 3.
            var bot = new StuntMemoryBot { FailsAt = 4 };
            game.Stepped += bot.Think;
            game.Player.Tap(menus.startMenu.playButton);
            Assert.Equal(MemoryMatchController.GameState.Playing, MemoryMatchController.Instance.currentGameState);

            game.Player.WaitUntil(() => menus.summaryMenu.panel.Active, limit: 90);
            game.Stepped -= bot.Think;
            Assert.Equal(3, GameData.stuntMultiplier);
            Assert.Equal(4, bot.Seen.Count);
            // Each completed sequence earns ten coins, so three make 30.
            Assert.Equal(30, MemoryMatchController.Instance.coinsCollectedThisRun);
            Assert.Equal(coins + 30, SaveData.Coins);
            Assert.Equal(0, UnpaidEarnings.Owed(PayoutKind.Coins));
            Assert.Equal(3, Prefs.GetFloat("MemoryMatchHighscore"));
            Assert.Equal(1, Prefs.GetInt("MemoryMatchEventStarts"));
            Assert.Equal("<sprite=coin> 30", menus.summaryMenu.coinsCollectedText.Text);
            Assert.True(game.Player.Sees("Stunts Done!"));

            // The video pays the game's coins again and leads to the start, where the next game's first jump is judged.
            game.Player.Tap(menus.summaryMenu.doubleCoinsButton);
            // Both conditions are needed before the next tap: the start panel must be open and the
            // advert must be gone from in front of it.
            game.Player.WaitUntil(() => menus.startMenu.panel.Active && game.Phone.Adverts.Showing is null, limit: 15);
            Assert.Equal(coins + 60, SaveData.Coins);
            Assert.False(menus.summaryMenu.panel.Active);
            var again = new StuntMemoryBot();
            game.Stepped += again.Think;
            game.Player.Tap(menus.startMenu.playButton);
            // The reset to 0 is checked before waiting for 1, so that the wait can be met by
            // nothing but a sequence completed in this second game.
            Assert.Equal(0, GameData.stuntMultiplier);
            game.Player.WaitUntil(() => GameData.stuntMultiplier == 1, limit: 20);
            game.Stepped -= again.Think;

            game.Player.Back();
            game.Player.Tap(menus.pauseMenu.quitButton);
            game.WaitFor<MenuMain2>();
            // The first game gave 30, the video 30 more, and the one sequence of the second game
            // 10, which is paid even though that game was left from its pause.
            Assert.Equal(coins + 70, SaveData.Coins);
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
            // Read after the pause, as the place the rider must keep for a second and then move on
            // from. Resuming at the end of each pass leaves the game playing for the next way of
            // pausing.
            var at = rider.thisTransform.LocalPosition;
            game.Player.Wait(1);
            Assert.Equal(at, rider.thisTransform.LocalPosition);
            game.Player.Tap(menus.pauseMenu.resumeButton);
            game.Player.Wait(0.2f);
            Assert.True(rider.thisTransform.LocalPosition.Z > at.Z);
        }

        // Swipes made while paused are not judged.
        var hud = menus.hudMenu;
        // The first move must be awaited and the strip at rest. Otherwise the swipes could be
        // ignored because of the animation, and the pause would not be what is tested.
        game.Player.WaitUntil(() => hud.swipeIndex == 0 && !hud.animating, limit: 10);
        game.Player.Back();
        game.Player.Key(Gesture.SwipeUp);
        game.Player.Key(Gesture.SwipeDown);
        // Up and down cannot both be the awaited move, so if they were judged, at least one would
        // count as wrong or the index would move.
        Assert.False(hud.wrongSwipeMade);
        Assert.Equal(0, hud.swipeIndex);
        game.Player.Tap(menus.pauseMenu.quitButton);
        game.WaitFor<MenuMain2>();
        // Leaving from a pause must also restore the time scale, or the main menu would run at the
        // paused rate.
        Assert.Equal(1, Time.Scale);
    });

    // The strip takes 0.4 s to wait and slide on after a correct move. A move pressed meanwhile is not judged; one pressed
    // in the first frame after, which may be the frame in which the slide would end, is, whatever the frames' length.
    [Theory]
    [InlineData(60)]
    [InlineData(24)]
    [InlineData(15)]
    public void A_move_pressed_as_the_strip_settles_is_judged_and_one_pressed_while_it_slides_is_not(int framesASecond) =>
        Scenario.Play(Saves.Returning, game =>
        {
            // The 0.4 s of the strip last 24 frames at 60 a second, 9.6 at 24 and 6 at 15, so the
            // end falls both on a frame and between two.
            game.Host.FrameTime = 1f / framesASecond;
            Enter(game);
            var menus = MemoryMatchMenuManager.Instance;
            var hud = menus.hudMenu;
            game.Player.Tap(menus.startMenu.playButton);
            var bot = new StuntMemoryBot();
            game.Stepped += bot.Think;
            game.Player.WaitUntil(() => GameData.stuntMultiplier == 1, limit: 20);
            // The bot is unhooked after the first sequence, so that the moves of the second come
            // from the timed presses alone.
            game.Stepped -= bot.Think;
            // The second sequence has two moves, the fewest that give a press to make while the
            // strip is still sliding on from the one before.
            game.Player.WaitUntil(() => hud.stuntList.Count == 2 && hud.swipeIndex == 0 && !hud.animating, limit: 20);
            var (first, second) = (KeyFor(hud.stuntList[0].direction), KeyFor(hud.stuntList[1].direction));

            game.Player.Key(first);
            var pressedAt = Time.RealNow;
            PressAfter(0.2f, second);
            // Index, error flag and multiplier are all unchanged, so the early press was dropped
            // and counted neither as right nor as wrong.
            Assert.Equal((0, false, 1), (hud.swipeIndex, hud.wrongSwipeMade, GameData.stuntMultiplier));

            PressAfter(0.4f, second);
            Assert.True(hud.stuntList[1].attempted, $"The second move, pressed {Time.RealNow - pressedAt:0.000} s after the first, was dropped");
            game.Player.WaitUntil(() => GameData.stuntMultiplier == 2, limit: 1);
            Assert.False(hud.wrongSwipeMade);

            // Presses the key in the first frame that is at least the given seconds after the first press.
            void PressAfter(float seconds, Gesture key)
            {
                // One frame is added because the key itself lands in the next frame. At 24 frames
                // a second, the wait for 0.4 s stops after nine frames, at 0.375 s, and the press
                // falls in the tenth, at about 0.417 s.
                while (Time.RealNow + (float)game.Host.FrameTime! - pressedAt < seconds)
                    game.Player.Step();
                game.Player.Key(key);
            }
        });

    // Seen from the camera, the rider's wheels and head stand clear of every ramp, and on the screen, from the start of a
    // game through its jumps to the crash that ends it.
    [Fact]
    public void The_rider_is_in_sight_at_every_moment_of_a_game() => Scenario.Play(Saves.Returning, game =>
    {
        Enter(game);
        var menus = MemoryMatchMenuManager.Instance;
        var rider = MemoryMatchPlayerController.Instance.thisTransform;
        var hidden = new List<string>();
        void Look()
        {
            var camera = Camera.Main!;
            foreach (var lift in (ReadOnlySpan<float>)[0.3f, 1.4f])
            {
                var point = rider.Position + Vector3.Up * lift;
                // The ray runs from the rider towards the camera and is as long as the distance
                // between them, so a ramp behind the camera does not count as hiding the rider.
                var toCamera = camera.Node.Position - point;
                var onScreen = camera.WorldToScreen(point);
                // The depth is compared with the near plane as well, because a point behind the
                // camera can still give screen coordinates that lie within the screen.
                var inFrame = onScreen.Z > camera.Near && onScreen.X > 0 && onScreen.X < Screen.Size.X && onScreen.Y > 0 && onScreen.Y < Screen.Size.Y;
                if (!inFrame || Physics.Ray(point, toCamera.Normalized, out _, toCamera.Length(), LayerMask.Only(Layers.Walkable)))
                    hidden.Add($"{lift} above the rider at z = {rider.Position.Z:0.0}");
            }
        }

        var bot = new StuntMemoryBot { FailsAt = 4 };
        game.Stepped += bot.Think;
        // Looking on every step covers the jumps and the crash too; the wait alone would only test
        // the moment the summary opens.
        game.Stepped += Look;
        game.Player.Tap(menus.startMenu.playButton);
        game.Player.WaitUntil(() => menus.summaryMenu.panel.Active, limit: 90);
        game.Stepped -= Look;
        game.Stepped -= bot.Think;
        // Confirms that the game got through three sequences, so an empty list of hidden moments
        // does not come from a game that ended early.
        Assert.Equal(3, GameData.stuntMultiplier);
        Assert.True(hidden.Count == 0, $"Hidden in {hidden.Count} looks: {string.Join("; ", hidden)}");
    });

    /// <summary>
    /// Whatever is not up, down or left becomes a swipe to the right.
    /// </summary>
    private static Gesture KeyFor(Swipe.SwipeDirection direction) => direction switch
    {
        Swipe.SwipeDirection.Up => Gesture.SwipeUp,
        Swipe.SwipeDirection.Down => Gesture.SwipeDown,
        Swipe.SwipeDirection.Left => Gesture.SwipeLeft,
        _ => Gesture.SwipeRight,
    };

    [Fact]
    public void The_track_keeps_four_stretches_and_hands_the_rider_on_at_their_ends() => Scenario.Play(Saves.Returning, game =>
    {
        Enter(game);
        var track = MemoryMatchPlayerController.Instance.segmentController;
        // Stretches are 40 units long and start 10 units behind the rider, who stands at 0 on the
        // first of them.
        Assert.Equal([-10f, 30, 70, 110], track.activeSegments.Select(segment => segment.Node.LocalPosition.Z));
        Assert.Equal(0, MemoryMatchPlayerController.Instance.thisTransform.LocalPosition.Z);
        var (first, second) = (track.activeSegments[0], track.activeSegments[1]);

        // At the shared end the earlier stretch wins; past it the next one takes the rider before the first may go.
        (float Z, MemoryMatchSegment? On, bool FirstMayGo)[] places =
            [(-10, first, false), (30, first, false), (32, second, false), (35.5f, second, true)];
        foreach (var (z, on, firstMayGo) in places)
        {
            // The rider itself is not moved; the places are passed in by hand, in riding order.
            // The first stretch is still held back at 32 and released at 35.5, so the release lies
            // somewhere between, beyond its end at 30.
            track.TryGetCurrentSegment(new Vector3(0, 0, z), out var found);
            Assert.Equal((on, firstMayGo), (found, first.ReadyToRecycle));
        }

        // Off the jump's spline the rider rides flat; on it, high.
        (float Z, bool Flying)[] heights = [(0, false), (12.5f, true), (29.6f, false)];
        foreach (var (z, flying) in heights)
        {
            // The height passed in is 3 on purpose: off the spline the method has to bring it down
            // to 1 or less, so one that left it untouched would fail.
            var (at, turn) = (new Vector3(0, 3, z), Quaternion.Identity);
            first.ModifyPlayerPositionAndRotation(ref at, ref turn);
            Assert.Equal(flying, at.Y > 1);
        }

        // A stretch left behind goes to the far end, and clears the completed sequence with it.
        MemoryMatchPlayerController.Instance.completedTrick = true;
        // The last lookup, at 35.5, left the first stretch ready to go, so this update drops it
        // and adds one at 110 + 40 = 150.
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
            // The copy leaves the full board as it was, so its names can still be read for the
            // comparison below.
            data.leaderboardData[0] = full with { aiData = full.aiData[..3] };
            // With a score of 0 the player comes after the three opponents: place 3 counted from
            // zero, shown as "4" in the fourth row, while the fifth row has nobody to show and is
            // hidden.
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
        // The manager's existence is tested first, so its start panel is not read before the scene
        // has made it.
        game.Player.WaitUntil(() => MemoryMatchMenuManager.Instance.Exists() && MemoryMatchMenuManager.Instance.startMenu.panel.Active);
    }

    private static void EnterFromTheHub(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapNamed("Events hub");
        game.Player.Tap(game.WaitFor<MenuEventsHub>().menuReference.playButton);
        game.Player.WaitUntil(() => MemoryMatchMenuManager.Instance.Exists() && MemoryMatchMenuManager.Instance.startMenu.panel.Active);
        // Makes sure that the hub led to this game, since the scenario goes on to use its menus
        // and controller.
        Assert.Equal(SceneNames.MemoryMatchStunts, Scenes.Current);
    }
}
