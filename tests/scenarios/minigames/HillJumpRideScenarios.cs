namespace Velorix.Tests;

public class HillJumpRideScenarios
{
    // The points of the rider that must stay in sight: its wheels' height and its head, over the body's middle.
    private static readonly float[] RiderPoints = [-0.3f, 0.7f];

    // What the camera may look through on its way to the rider: the ground at the wheels, and what the rider touches.
    private const float NearRider = 1;

    // Fifteen to twenty seconds pushed: the bodies' contacts differ a little from ride to ride, so the bounds are wide.
    private const float ShortestRide = 12, LongestRide = 27;

    // A rider that only nudges the bike on now and then is down and stopped within about three quarters of a minute,
    // and one left alone after the start tap within a minute.
    private const float LongestNudgedRide = 47, LongestRideAlone = 65;

    private static readonly Func<float, bool> Held = _ => true;
    private static readonly Func<float, bool> Nudged = seconds => seconds % 1.5f < 0.12f;
    private static readonly Func<float, bool> Alone = seconds => seconds < 0.1f;

    [Fact]
    public void A_ride_down_either_slope_held_or_only_nudged_ends_in_good_time_in_sight_and_held_goes_further() =>
        Scenario.Play(Saves.Returning, game =>
        {
            game.WaitFor<MenuMain2>();
            game.Player.TapText("Hills");
            game.Player.WaitUntil(() => HillJumpController.Instance.Exists() && HillJumpMenuManager.Instance.startMenu.panel.Active);
            var ride = HillJumpController.Instance;
            var complete = HillJumpMenuManager.Instance.completeMenu;

            var held = new List<RideLog>();
            foreach (var slope in (string[])["Straight slope", "Steep slope"])
            {
                var log = Ride(game, ride, Held);
                held.Add(log);
                Assert.True(log.Seconds is >= ShortestRide and <= LongestRide, $"{slope}: {log}");
                Assert.True(log.Hidden.Count == 0, $"{slope}: {log}, hidden at {string.Join("; ", log.Hidden.Take(10))}");
                Assert.Equal($"{log.Metres:N0}m", complete.distanceText.Text);
                game.Player.Tap(complete.playButton);
            }

            // A short press every second and a half, or none at all, gets a slower rider down, which the humps throw less
            // far, and the camera keeps it in sight as it rolls slowly over the crests.
            foreach (var (press, longest) in new[] { (Nudged, LongestNudgedRide), (Alone, LongestRideAlone) })
            {
                foreach (var slope in (string[])["Straight slope", "Steep slope"])
                {
                    var log = Ride(game, ride, press);
                    var pushed = held[slope == "Straight slope" ? 0 : 1];
                    Assert.True(log.Seconds <= longest, $"{slope}: {log}");
                    Assert.True(log.Hidden.Count == 0, $"{slope}: {log}, hidden at {string.Join("; ", log.Hidden.Take(10))}");
                    Assert.True(log.Metres < pushed.Metres && log.LongestFlight < pushed.LongestFlight, $"{slope}: {log}, held {pushed}");
                    game.Player.Tap(complete.playButton);
                }
            }

            // Back on the straight slope, the best and the last distance stand as far past the line as they read.
            var (best, previous) = (held[0].Metres, ride.previousDistanceSlopeOne);
            Assert.Equal(("BEST: " + $"{best:N0}m", "PREVIOUS: " + $"{previous:N0}m"), (ride.bestScoreText.Text, ride.previousScoreText.Text));
            Assert.Equal(ride.finishLine.Position.Z + best / 3, ride.bestScoreMarker.Position.Z, 0.01f);
            Assert.Equal(ride.finishLine.Position.Z + previous / 3, ride.previousScoreMarker.Position.Z, 0.01f);
        });

    // The start panel introduces the rider and the slope's board, and the display that follows it must not cover the
    // rider either, on either slope.
    [Fact]
    public void Neither_the_start_panel_nor_the_display_after_it_covers_the_rider() => Scenario.Play(Saves.Returning, game =>
    {
        game.WaitFor<MenuMain2>();
        game.Player.TapText("Hills");
        game.Player.WaitUntil(() => HillJumpController.Instance.Exists() && HillJumpMenuManager.Instance.startMenu.panel.Active);
        var (ride, menus) = (HillJumpController.Instance, HillJumpMenuManager.Instance);
        foreach (var slope in (string[])["Straight slope", "Steep slope"])
        {
            game.Player.Wait(0.5f);
            var onStart = Covering(menus.startMenu.panel, ride).ToList();
            Assert.True(onStart.Count == 0, $"{slope}: {string.Join(", ", onStart)}");

            game.Player.Tap(menus.startMenu.playButton);
            var covered = new List<string>();
            for (var frame = 0; frame < 60; frame++)
            {
                game.Player.Step();
                covered.AddRange(Covering(menus.hudMenu.panel, ride).Select(part => $"{slope}, riding: {part}"));
            }

            Assert.True(covered.Count == 0, string.Join(", ", covered.Distinct()));
            Ride(game, ride, Held);
            game.Player.Tap(menus.completeMenu.playButton);
        }
    });

    // The parts of a panel that are drawn over the rider and its bike, as they stand on the screen.
    private static IEnumerable<string> Covering(Node panel, HillJumpController ride)
    {
        var rider = OnScreen.AreaOf(ride.player.Node);
        return panel.GetAllBelow<Widget>(activeOnly: true)
            .Where(widget => widget.Alpha > 0 && widget.Node is RectNode shown && !shown.ScreenRect.Intersect(rider).IsEmpty)
            .Select(widget => widget.Node.Path);
    }

    // Rides from the start tap to the stop, with the space bar down whenever the press says so at the ride's time.
    private static RideLog Ride(RunningGame game, HillJumpController ride, Func<float, bool> press)
    {
        const float limit = 150;
        var rider = ride.player.thisTransform;
        var watched = Stage.FindAll<MeshRenderer>().Where(renderer => IsScenery(renderer, ride)).ToList();
        var hidden = new List<string>();
        var (seconds, longestFlight, takeOff) = (0f, 0f, (float?)null);
        var holding = true;
        InputFeed.KeyDown(Key.Space);
        while (ride.currentGameState != HillJumpController.GameState.Ended && seconds < limit)
        {
            game.Player.Step();
            seconds += Time.Delta;
            if (holding != press(seconds))
            {
                holding = !holding;
                if (holding)
                    InputFeed.KeyDown(Key.Space);
                else
                    InputFeed.KeyUp(Key.Space);
            }

            var flying = !ride.player.isOnGround && !ride.player.finishLine;
            if (flying)
                takeOff ??= rider.Position.Z;
            else if (takeOff is { } from)
                (longestFlight, takeOff) = (MathF.Max(longestFlight, rider.Position.Z - from), null);

            if (WhatHides(rider.Position, watched) is { } what)
                hidden.Add($"{ride.FinishProgress * MathF.Sign(rider.Position.Z - ride.finishLine.Position.Z):0}m {what}");
        }

        Assert.Equal(HillJumpController.GameState.Ended, ride.currentGameState);
        var metres = (int)MathF.Floor(ride.FinishProgress);
        InputFeed.KeyUp(Key.Space);
        game.Player.Step();
        return new RideLog(seconds, metres, longestFlight, hidden);
    }

    // What stands between the camera and the rider, or "off screen" when the camera has lost it.
    private static string? WhatHides(Vector3 body, List<MeshRenderer> watched)
    {
        var camera = Camera.OnScreen!;
        var eye = camera.Node.Position;
        foreach (var lift in RiderPoints)
        {
            var target = body + Vector3.Up * lift;
            var seen = camera.WorldToScreen(target);
            if (seen.Z <= camera.Near || seen.X < 0 || seen.X > Screen.Width || seen.Y < 0 || seen.Y > Screen.Height)
                return "off screen";

            var along = (target - eye).Normalized;
            var (from, to) = (eye + along * camera.Near, target - along * NearRider);
            foreach (var renderer in watched)
            {
                if (renderer.IsRunning && Matrix4x4.Invert(renderer.Node.WorldMatrix, out var local) &&
                    renderer.Mesh.Meets(Vector3.Transform(from, local), Vector3.Transform(to, local)))
                    return renderer.Node.Path;
            }
        }

        return null;
    }

    // All that is drawn but the rider, its shadow, the coins that it rides through and the sky round the camera.
    private static bool IsScenery(MeshRenderer renderer, HillJumpController ride) =>
        !renderer.Node.IsInside(ride.player.Node) && renderer.Node != ride.shadow && !renderer.Node.IsInside(ride.shadow) &&
        renderer.Node.GetAbove<HillJumpCoinHolder>() is null && renderer.Node.GetAbove<Camera>() is null;

    private sealed record RideLog(float Seconds, int Metres, float LongestFlight, List<string> Hidden)
    {
        public override string ToString() => $"{Seconds:0.0} s to the stop, {Metres} m, longest flight {LongestFlight:0} units";
    }
}
