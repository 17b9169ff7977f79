/*
 * Rides the tutorial on a new save and checks that its lessons, banners and score hold up for
 * different players. One test lets a RiderBot ride, two answer the lessons through
 * MakeTheAllowedMove, either after a pause for reading or at each step, and one makes wrong and
 * right moves by hand. The handlers hang on the game's Stepped event, so they have to be added
 * before the ride begins.
 */
namespace Velorix.Tests;

public class TutorialRideScenarios
{
    [Fact]
    public void The_tutorial_can_be_ridden_after_a_false_start_and_counts_once() => Scenario.Play(Saves.New, game =>
    {
        var bot = new RiderBot();
        game.Stepped += bot.Think;
        game.Menus.PlayGame();
        game.Player.WaitUntil(() => GamePlayer.CurrentTileName == "Tutorial Slow Sliding", limit: 60);
        GamePlayer.Instance.KillPlayer(true, null, false);
        game.Menus.EndGame();
        // Read after the failed ride has ended, so that only the second ride is in the difference.
        var before = SaveData.TotalDistance;

        game.Menus.PlayGame();
        // The game may not be playing yet right after PlayGame. Without this wait, the next one
        // could end before the ride has begun.
        game.Player.WaitUntil(() => GameData.GameState == GameState.Playing);
        game.Player.WaitUntil(() => GameData.GameState != GameState.Playing, limit: 120);
        game.Menus.EndGame();
        Assert.Equal((1000, 1000), (GameData.ScoreThisRun, SaveData.BestScore));
        Assert.Equal(GameData.DistanceThisRun, SaveData.TotalDistance - before);
    });

    [Fact]
    public void A_banner_of_the_missions_done_in_the_tutorial_gives_way_to_the_lessons_prompt_and_drops_once() =>
        Scenario.Play(Saves.New, game =>
        {
            var hud = game.Menus.menuPlay;
            var longestShowing = new Dictionary<string, float>();
            var drops = new Dictionary<string, int>();
            var (overlaps, showing, prompted) = (0, 0f, 0f);
            game.Stepped += () =>
            {
                var bannerUp = hud.IsLoaded && hud.notificationObject.Active;
                var promptUp = hud.IsLoaded && hud.arrowPrompts.Any(prompt => prompt.promptObject is { Active: true });
                overlaps += bannerUp && promptUp ? 1 : 0;
                var banner = $"{hud.notifTitleLoc.Text}: {hud.notificationDescription.Text}";
                // A showing time of 0 means that the banner was down at the step before, so this
                // is a new drop.
                if (bannerUp && showing == 0)
                    drops[banner] = drops.GetValueOrDefault(banner) + 1;
                showing = bannerUp ? showing + Time.Delta : 0;
                if (bannerUp)
                    longestShowing[banner] = MathF.Max(longestShowing.GetValueOrDefault(banner), showing);

                // A new player reads each prompt for a while before making its move.
                prompted = promptUp ? prompted + Time.RealDelta : 0;
                if (prompted > 2)
                    MakeTheAllowedMove();
            };

            game.StartRun();
            // The limit is longer than in the other tests, as this rider spends over 2 seconds on
            // each prompt.
            game.Player.WaitUntil(() => TutorialTiles.IsFinishLine(GamePlayer.CurrentTileName), limit: 180);
            Assert.Equal(0, overlaps);

            // Each completion is told once, in full: a banner waits for a stretch without a lesson to drop in.
            Assert.NotEmpty(longestShowing);
            // The two checks need each other. A banner cut off after 1 second and then shown for 4
            // has a longest showing of 4 and passes here, but its two drops fail below.
            Assert.All(longestShowing, banner => Assert.True(banner.Value >= 3, banner.Key));
            Assert.All(drops, banner => Assert.True(banner.Value == 1, $"{banner.Key} dropped {banner.Value} times"));
        });

    [Fact]
    public void A_player_who_moves_the_moment_it_is_allowed_gets_through_too() => Scenario.Play(Saves.New, game =>
    {
        game.Stepped += MakeTheAllowedMove;
        game.StartRun();
        // Stops at a crash as well, so that the failure names the place instead of running into
        // the time limit.
        game.Player.WaitUntil(() => TutorialTiles.IsFinishLine(GamePlayer.CurrentTileName) || RideSession.HasCrashed, limit: 120);
        Assert.False(RideSession.HasCrashed, RideSession.Place);
    });

    [Fact]
    public void A_lesson_waits_for_its_own_move_and_clips_made_meanwhile_go_on_after_it() => Scenario.Play(Saves.New, game =>
    {
        game.Menus.PlayGame();
        // No bot is riding, so the first lesson brings the game almost to a stand and waits there.
        game.Player.WaitUntil(() => GameData.TutorialSpeed < 0.01f, limit: 60);
        var scenery = Stage.Add(new Node()).Add(new ClipPlayer { Clips = [new Clip("Sway", 1)] });
        scenery["Sway"]!.Speed = 2;
        // The clip joins while the lesson already holds the game, so it has to be slowed now and
        // given its own speed of 2 back later.
        AnimationSpeed.AddBelow(scenery.Node);

        // Neither move is the one asked for, so the rider has to stay in his lane and on the road.
        game.Player.Key(Gesture.SwipeRight);
        game.Player.Key(Gesture.SwipeUp);
        game.Player.Wait(1);
        Assert.Equal(Vector2.Zero, GameData.PlayerPosition.XY);
        // With the tutorial's speed below 0.01, a clip of speed 2 runs at 0.02 at most.
        Assert.InRange(scenery["Sway"]!.Speed, 0, 0.02f);

        game.Player.Key(Gesture.SwipeLeft);
        game.Player.Wait(0.6f);
        Assert.Equal((-1.5f, 2), (GameData.PlayerPosition.X, scenery["Sway"]!.Speed));
    });

    private static readonly Dictionary<Moves, Gesture> gestures = new()
    {
        [Moves.Left] = Gesture.SwipeLeft,
        [Moves.Right] = Gesture.SwipeRight,
        [Moves.Jump] = Gesture.SwipeUp,
        [Moves.Slide] = Gesture.SwipeDown,
    };

    /// <summary>
    /// Asks TutorialTiles what the current tile allows at this point and performs it. A double tap
    /// is tried first, and an answer that is not one of the four moves in the table does nothing.
    /// It keeps no state, so it can be called at each step.
    /// </summary>
    private static void MakeTheAllowedMove()
    {
        var (tile, progress) = (GamePlayer.CurrentTileName, GamePlayer.Instance.playerTimer);
        if (TutorialTiles.AllowsDoubleTap(tile, progress))
            InputFeed.Perform(Gesture.DoubleTap);
        else if (gestures.TryGetValue(TutorialTiles.AllowedMoves(tile, progress), out var gesture))
            InputFeed.Perform(gesture);
    }
}
