/*
 * Plays the hill jump game from the main menu and checks its two slopes, saved distances, markers,
 * pausing, memory use per frame and the fit between drawn and ridden ground. EnterHillJump comes
 * first in each scenario, since the controller and menus are static instances of the loaded scene.
 * RideHeld then takes a ride from its start tap to the completion panel. Finishing a ride and
 * pressing play turns to the other slope, so the order of rides decides which slope's distances
 * are shown. HeightsSeenAt supports the ground check by working out the height of the drawn
 * triangles at a point.
 */
namespace Velorix.Tests;

public class HillJumpScenarios
{
    // Over the slope and clear of every panel's controls.
    private static readonly Vector2 OnTheSlope = new(Screen.Width / 2f, 700);

    [Fact]
    public void A_held_ride_finishes_saves_its_best_and_pays_and_the_next_rider_waits_for_its_tap_on_the_other_slope_each_named_with_its_best() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var coins = SaveData.Coins;
            var ride = EnterHillJump(game);
            var start = HillJumpMenuManager.Instance.startMenu;
            // Index 0 is the straight slope, and just one of the two slope nodes may be active at
            // a time.
            Assert.Equal((0, true, false), (ride.slopeIndex, ride.straightSlope.Active, ride.steepSlope.Active));
            Assert.False(ride.bestScoreMarker.Active || ride.previousScoreMarker.Active);
            Assert.Equal(("Straight slope", "Straight slope · No best yet"), (ride.startBannerText.Text, start.slopeText.Text));
            Assert.True(game.Player.Sees("Straight slope"));

            var complete = RideHeld(game);
            var best = Prefs.GetInt("HillJumpBestDistanceSOne");
            // Metres are saved as a whole number rounded down, so a progress of 45.9 is kept as
            // 45.
            Assert.Equal((int)MathF.Floor(ride.FinishProgress), best);
            Assert.True(best >= 0 && ride.coinsCollectedThisRun > 0, $"{best} m, {ride.coinsCollectedThisRun} coins");
            Assert.True(complete.hitHighscoreHolder.Active);
            Assert.True(game.Player.Sees($"{best:N0}m"));
            Assert.Equal($"Straight slope · Best: {best:N0}m", complete.slopeText.Text);
            Assert.Equal(coins + ride.coinsCollectedThisRun, SaveData.Coins);
            // The coins are already in the balance when the panel is open, so nothing may remain
            // owed that could be paid a second time.
            Assert.Equal(0, UnpaidEarnings.Owed(PayoutKind.Coins));

            // The ride that ended switched the world's motion off, and the next one must wait for its own tap.
            game.Player.Tap(complete.playButton);
            Assert.Equal((1, false, true), (ride.slopeIndex, ride.straightSlope.Active, ride.steepSlope.Active));
            Assert.True(start.panel.Active);
            Assert.Equal(("Steep slope", "Steep slope · No best yet"), (ride.startBannerText.Text, start.slopeText.Text));
            var waiting = ride.player.thisTransform.Position;
            game.Player.Wait(2);
            Assert.Equal(waiting, ride.player.thisTransform.Position);
            Assert.Equal(HillJumpController.GameState.NotStarted, ride.currentGameState);

            // The board's words go once the ride is under way.
            game.Player.TapAt(OnTheSlope);
            game.Player.Wait(1);
            // The ride runs towards greater Z. Half a unit in a second is enough to show that the
            // world's motion was switched on again by the tap.
            Assert.True(ride.player.thisTransform.Position.Z > waiting.Z + 0.5f);
            Assert.False(game.Player.Sees("Steep slope"));
        });

    [Fact]
    public void The_back_key_and_focus_loss_pause_a_ride_and_home_from_the_pause_leads_to_the_main_menu() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var ride = EnterHillJump(game);
            var menus = HillJumpMenuManager.Instance;
            game.Player.Tap(menus.startMenu.playButton);
            Assert.Equal(HillJumpController.GameState.Playing, ride.currentGameState);
            game.Player.Wait(1);
            game.Player.Back();
            // A pause stops the physics from advancing by itself, which is why the rider's
            // position can be compared exactly a second later.
            Assert.True(menus.pauseMenu.panel.Active && !Dynamics.AutoSimulation);
            var paused = ride.player.thisTransform.Position;
            game.Player.Wait(1);
            Assert.Equal(paused, ride.player.thisTransform.Position);

            game.Player.Tap(menus.pauseMenu.resumeButton);
            Assert.Equal(HillJumpController.GameState.Playing, ride.currentGameState);
            // Resuming first matters: the state is Playing here, so the pause seen next is caused
            // by the loss of focus.
            game.LeaveAndReturn();
            Assert.Equal(HillJumpController.GameState.Paused, ride.currentGameState);
            Assert.True(menus.pauseMenu.panel.Active);

            game.Player.Tap(menus.pauseMenu.homeButton);
            game.WaitFor<MenuMain2>();
            Assert.False(HillJumpController.Instance.Exists());
            // The simulation was off during the pause, and leaving for the main menu must not
            // switch it on.
            Assert.False(Dynamics.AutoSimulation);
        });

    [Fact]
    public void Something_other_than_a_slope_touched_before_the_line_does_not_end_the_ride_short() => Scenario.Play(Saves.Returning, game =>
    {
        var ride = EnterHillJump(game);
        // A plank lying along the top's gentle fall, which the rider rolls over.
        const float fall = 0.2f;
        // The centre lies 3 units along the slope, where a fall of 0.2 a unit has dropped the
        // ground by 0.6, so the height offset is -0.53 - 0.6 = -1.13. The angle whose tangent is
        // 0.2, about 11.3 degrees, tilts the plank to match.
        var plank = new Node("Plank")
        {
            LocalPosition = ride.straightSlope.Position + new Vector3(0, -0.53f - 3 * fall, 3),
            LocalRotation = Quaternion.Euler(MathF.Atan(fall) * 180 / MathF.PI, 0, 0),
        };
        // Three units long about its centre, the box covers roughly 1.5 to 4.5 units from the top,
        // well before the finish line.
        plank.Add(new BoxCollider { Size = new Vector3(4, 0.1f, 3) });
        Stage.Add(plank);

        RideHeld(game);
        // Passing the line and then coming to a stop shows that the ride ran its full course and
        // was not ended by the contact with the plank.
        Assert.True(ride.player.thisTransform.Position.Z > ride.finishLine.Position.Z);
        Assert.Equal(HillJumpController.PlayerState.Stopped, ride.playerState);
    });

    [Fact]
    public void The_markers_show_the_best_and_a_previous_distance_that_differs_from_it_and_home_starts_no_ride() =>
        Scenario.Play(Saves.Returning, game =>
        {
            var ride = EnterHillJump(game);
            (int Previous, int Best, bool PreviousShown, bool BestShown)[] cases = [(-1, -1, false, false), (30, 30, false, true), (12, 45, true, true)];
            // A distance of -1 means there is none yet, so neither marker shows. At 30 and 30 the
            // two would stand on the same spot and the best alone is shown; at 12 and 45 both are.
            foreach (var (previous, best, previousShown, bestShown) in cases)
            {
                // Set on every pass because the reset turns to the other slope: from index 1 it
                // goes to the straight slope, whose distances are the ones set here.
                ride.slopeIndex = 1;
                ride.previousDistanceSlopeOne = previous;
                HillJumpController.BestDistanceSlopeOne = best;
                ride.ResetGame();
                Assert.Equal((previousShown, bestShown), (ride.previousScoreMarker.Active, ride.bestScoreMarker.Active));
            }

            // A marker stands as many whole units past the line as a third of its metres.
            Assert.Equal(ride.finishLine.Position.Z + 15, ride.bestScoreMarker.Position.Z, 0.01f);
            // The last case is still in force, so 12 / 3 = 4 units here and 45 / 3 = 15 for the
            // best. Changing the order of the cases changes these numbers.
            Assert.Equal(ride.finishLine.Position.Z + 4, ride.previousScoreMarker.Position.Z, 0.01f);
            Assert.Equal(("BEST: 45m", "PREVIOUS: 12m"), (ride.bestScoreText.Text, ride.previousScoreText.Text));

            // A tap on the panel's controls is not the tap that starts a ride.
            game.Player.Tap(HillJumpMenuManager.Instance.startMenu.quitButton);
            Assert.Equal(HillJumpController.GameState.NotStarted, ride.currentGameState);
            game.WaitFor<MenuMain2>();
            Assert.Equal(SceneNames.Main, Scenes.Current);
        });

    // A ride's frames are the same work over again, so they leave no garbage: the slope's ground is made before the start
    // tap, and what little a frame may leave (a coin taken, the line crossed) is left by few of them.
    [Fact]
    public void A_ride_down_either_slope_makes_nothing_in_its_frames_and_few_of_them_leave_garbage() => Scenario.Play(Saves.Returning, game =>
    {
        // Caps the worst single frame at 16384 bytes; how many frames may allocate at all is
        // limited separately below.
        const int MostBytesAFrame = 16 * 1024;
        var ride = EnterHillJump(game);
        // Three rides cover the straight slope, the steep one and the straight one again, so a
        // return to a slope already ridden is measured too.
        for (var slope = 0; slope < 3; slope++)
        {
            if (slope > 0)
                game.Player.Tap(HillJumpMenuManager.Instance.completeMenu.playButton);
            // The panel change gets a frame of its own, so its cost is not counted as the ride's.
            game.Player.Step();

            // The frame that ends the ride shows its panel, which is not the ride's.
            var (frames, allocating, most) = (0, 0, 0L);
            InputFeed.KeyDown(Key.Space);
            // The limit is a minute's worth of frames. Running into it leaves the state short of
            // Ended, and the assertion after the loop fails.
            for (; frames < 60 * App.TargetFrameRate; frames++)
            {
                // This counter covers the current thread and only grows, so a collection during
                // the frame cannot hide what was allocated.
                var before = GC.GetAllocatedBytesForCurrentThread();
                game.Player.Step();
                if (ride.currentGameState == HillJumpController.GameState.Ended)
                    break;
                var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                (allocating, most) = (allocating + (bytes > 0 ? 1 : 0), Math.Max(most, bytes));
            }

            InputFeed.KeyUp(Key.Space);
            Assert.Equal(HillJumpController.GameState.Ended, ride.currentGameState);
            // Fewer than one frame in ten may allocate: of 1200 frames, 119 pass and 120 fail.
            // Multiplying keeps the comparison in whole numbers, and a ride of no frames fails,
            // since 0 is not less than 0.
            Assert.True(most <= MostBytesAFrame && allocating * 10 < frames, $"ride {slope + 1}: {allocating} of {frames} frames allocated, at most {most} bytes");
        }
    });

    // Seams show where two surfaces lie on one another, or where what is seen leaves the ground that is ridden.
    [Fact]
    public void Each_slope_is_seen_as_one_sheet_on_the_ground_that_is_ridden_its_edges_too() => Scenario.Play(Saves.Returning, game =>
    {
        var ride = EnterHillJump(game);
        foreach (var slope in (Node[])[ride.straightSlope, ride.steepSlope])
        {
            (ride.straightSlope.Active, ride.steepSlope.Active) = (slope == ride.straightSlope, slope == ride.steepSlope);
            // A frame passes after the switch so that the rays below meet the slope now active and
            // not the one before it.
            game.Player.Step();
            // Corners are placed in the world by adding the node's position alone, which is right
            // as long as the valley stretches are neither turned nor scaled.
            var valleys = slope.GetAllBelow<MeshRenderer>()
                .Where(renderer => renderer.Node.Name.StartsWith("Valley", StringComparison.Ordinal))
                .Select(valley => (valley.Mesh, Corners: valley.Mesh.Vertices.Select(vertex => valley.Node.Position + vertex.Position).ToArray()))
                .ToList();
            var top = slope.Position.Z;
            // The samples crowd round 2.2 on both sides, a tenth within and a tenth beyond, with
            // one line down the middle.
            foreach (var x in (ReadOnlySpan<float>)[-2.3f, -2.2f, -2.1f, 0, 2.1f, 2.2f, 2.3f])
            {
                for (var z = top + 0.25f; z < ride.finishLine.Position.Z; z += 3.7f)
                {
                    // Heights from all stretches are merged to three decimals, so a border shared
                    // by two stretches counts once, while two sheets 0.005 apart remain two
                    // heights and fail the check.
                    List<float> seen = [.. valleys.SelectMany(valley => HeightsSeenAt(valley.Mesh, valley.Corners, x, z)).DistinctBy(height => MathF.Round(height, 3))];
                    // The ray starts at height 200 and reaches down to -200, and it meets just the
                    // walkable layer, which gives the height that is ridden.
                    Assert.True(Physics.Ray(new Vector3(x, 200, z), Vector3.Down, out var ground, 400, LayerMask.Only(Layers.Walkable)));
                    Assert.True(seen.Count == 1 && MathF.Abs(seen[0] - ground.Point.Y) < 0.01f,
                        $"{slope.Name} at ({x}, {z - top:0.0} from the top): seen at [{string.Join(", ", seen.Select(y => y.ToString("0.000")))}], ridden at {ground.Point.Y:0.000}");
                }
            }
        }
    });

    // The heights of the surfaces that lie over a point of the ground; triangles that meet there count once, in the
    // stretch of the valley that holds them and in the next.
    private static List<float> HeightsSeenAt(Mesh mesh, Vector3[] corners, float x, float z)
    {
        var heights = new List<float>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
            // Twice the triangle's signed area as seen from above. A triangle standing upright has
            // almost none, covers no ground and would make the divisions below blow up, so it is
            // skipped.
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f)
                continue;
            // The weights of the corners at the point. For corners at (0, 0), (1, 0) and (0, 1) in
            // X and Z, the point (0.25, 0.25) gives u = 0.5, v = 0.25 and w = 0.25. Dividing by
            // the signed area makes the result the same for either winding.
            var u = Cross(b - new Vector3(x, 0, z), c - new Vector3(x, 0, z)) / area;
            var v = Cross(c - new Vector3(x, 0, z), a - new Vector3(x, 0, z)) / area;
            var w = 1 - u - v;
            // The small tolerance keeps points on an edge from slipping between two triangles.
            // Both then report the height, and the rounding on return makes them one.
            if (u >= -1e-4f && v >= -1e-4f && w >= -1e-4f)
                heights.Add(u * a.Y + v * b.Y + w * c.Y);
        }

        return [.. heights.DistinctBy(height => MathF.Round(height, 3))];

        // Height is left out, so the zero Y given to the sampled point has no effect.
        static float Cross(Vector3 p, Vector3 q) => p.X * q.Z - p.Z * q.X;
    }

    private static HillJumpController EnterHillJump(RunningGame game)
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapText("Hills");
        game.Player.WaitUntil(() => HillJumpController.Instance.Exists() && HillJumpMenuManager.Instance.startMenu.panel.Active);
        return HillJumpController.Instance;
    }

    private static MenuHillJumpComplete RideHeld(RunningGame game)
    {
        var ride = HillJumpController.Instance;
        // The tap starts the ride and is over before the pointer goes down again to push it.
        // Checking the state in between separates a failed start from a ride that does not end
        // within the limit.
        game.Player.TapAt(OnTheSlope);
        Assert.Equal(HillJumpController.GameState.Playing, ride.currentGameState);
        InputFeed.PointerDown(OnTheSlope);
        game.Player.WaitUntil(() => ride.currentGameState == HillJumpController.GameState.Ended, limit: 60);
        InputFeed.PointerUp(OnTheSlope);
        game.Player.Step();
        var complete = HillJumpMenuManager.Instance.completeMenu;
        Assert.True(complete.panel.Active);
        return complete;
    }
}
