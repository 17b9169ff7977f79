/*
 * Checks what can be seen on the screen around a race: the ghost beside the rider, name plates in
 * the lobby, the podium, and the moment at which the results appear. The tests either start a race
 * directly through RaceScenarios.StartRace or open the lobby through RaceFixture. Things that last
 * a single frame are counted by handlers on the game's Stepped event, while layouts that have come
 * to rest are measured once, by comparing rectangles on the screen in AssertFitApart and
 * AssertPodiumHidesNothing.
 */
namespace Velorix.Tests;

public class RaceSightScenarios
{
    /// <summary>
    /// The lead is how far ahead of the rider the ghost is put back after each step. Should the
    /// rider cover 0.2 before the next look, the ghost is found at -0.1 or 0.6, and both lie inside
    /// the overlap tested below.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void A_ghost_that_rides_in_the_riders_own_place_is_never_drawn_through_the_rider(float lead)
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        scenario.Play(game =>
        {
            RaceScenarios.StartRace(game);
            game.RideFor(2);
            var ghost = RacingGhostManager.Instance.ghostOne!;
            var model = ghost.ghostObject!;
            // With its own animation stopped, the ghost is left for the handler to place.
            ghost.ghostAnim!.Stop();
            var framesDrawnThrough = 0;
            game.Stepped += KeepInTheRidersPlace;
            game.RideFor(3);
            game.Stepped -= KeepInTheRidersPlace;
            Assert.Equal(0, framesDrawnThrough);

            // Where the ghost stood as the frame was drawn; then a little ahead of the rider, where the rider's next
            // frame finds it.
            void KeepInTheRidersPlace()
            {
                // Measuring comes before moving: the offset has to be the one this frame was drawn
                // with. If the model were moved first, the offset would always be the lead itself.
                var rider = GameData.PlayerPosition;
                var offset = model.Position - rider;
                var overlaps = MathF.Abs(offset.X) < 0.5f && offset.Z > -0.5f && offset.Z < 0.9f;
                // The parts are looked at rather than the model, so hiding them counts as not
                // drawing the ghost even while the model itself stays in the scene.
                if (overlaps && model.Children.Any(part => part.ActiveInScene))
                    framesDrawnThrough++;
                model.Position = rider + new Vector3(0, 0, lead);
            }
        });
    }

    [Fact]
    public void Names_as_long_as_the_field_takes_fit_on_one_line_in_their_plates_on_the_screen_in_the_lobby_and_on_the_podium()
    {
        const string longName = "WOMBAT_WARRIOR_QUEEN";
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            // Ties the sample to the limit, 20 letters at present. If the limit changes, the test
            // stops here instead of going on with a name that is no longer the longest.
            Assert.Equal(MenuRacingUsername.NameLimit, longName.Length);
            var lobby = RaceFixture.OpenLobby(game, longName).menuReference;
            var ghosts = RacingGhostManager.Instance;
            game.Player.WaitUntil(() => ghosts.matchmakingComplete);
            // Overwritten only after matchmaking is complete, when both ghosts exist. From here on
            // all three riders carry the longest name.
            ghosts.ghostOne!.username = ghosts.ghostTwo!.username = longName;
            // The plate has to have taken the new name and also have slid down by its full height:
            // one 60 high must reach -60 or lower. Measured earlier, it would still be partly out
            // of its box and fail AssertFitApart.
            game.Player.WaitUntil(() => lobby.rightName.Name.Text == longName && lobby.rightName.Panel.AnchoredPosition.Y <= -lobby.rightName.Panel.Size.Y);
            AssertFitApart([.. new[] { lobby.leftName, lobby.middleName, lobby.rightName }.Select(plate => (plate.Panel, plate.Name))]);

            game.WaitFor<MenuRacingPlay>();
            game.RideUntil(() => game.FrontMenu is MenuRacingComplete, limit: 90);
            var results = game.WaitFor<MenuRacingComplete>().menuReference;
            game.Player.WaitUntil(() => results.first.Name.Text == longName);
            AssertFitApart([.. new[] { results.first, results.second, results.third }.Select(place => ((RectNode)place.Plates, place.Name))]);
            AssertPodiumHidesNothing(game.WaitFor<MenuRacingComplete>());
        });
    }

    // Every rider's feet show above the plates, and a rosette's gleam at rest lies wholly outside the rosette.
    private static void AssertPodiumHidesNothing(MenuRacingComplete menu)
    {
        var view = menu.menuReference;
        var picture = view.podium.renderImg.RectNode.ScreenRect;
        // Single also demands that exactly one running camera bears this name; none or two would
        // throw.
        var camera = Camera.Running.ToArray().Single(camera => camera.Node.Name == "Podium camera");
        var plates = new[] { view.first, view.second, view.third }.Select(place => ((RectNode)place.Plates).ScreenRect).ToList();
        foreach (var place in new[] { menu.firstPlace, menu.secondPlace, menu.thirdPlace })
        {
            // The soles: the lowest of the bottoms of the rider's parts, where the camera's field of view shows it.
            var soles = place.character!.GetAllBelow<MeshRenderer>(activeOnly: true)
                .Select(part => part.Node.ToWorld(part.Mesh.Bounds.Centre with { Y = part.Mesh.Bounds.Min.Y }))
                .MinBy(point => point.Y);
            // Turns the soles from world space into the camera's own space, where Z is the depth
            // ahead of it and X and Y are the distances from the middle of its view.
            var local = Quaternion.Inverse(camera.Node.Rotation).Rotate(soles - camera.Node.Position);
            // Half of what the camera sees from top to bottom at the depth of the soles. With a
            // field of view of 60 degrees and a depth of 4 it is 4 × tan 30°, about 2.31.
            var halfHeight = local.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
            var halfWidth = halfHeight * picture.Width / picture.Height;
            // Dividing by the half extents gives -1 to 1 across the view, and half the picture's
            // size turns that into screen units. In a picture 400 wide, soles halfway to the right
            // edge give 0.5 × 400 / 2, which is 100 right of its centre.
            var feet = picture.Centre + new Vector2(local.X / halfWidth * picture.Width, local.Y / halfHeight * picture.Height) / 2;
            Assert.All(plates, plate => Assert.False(plate.Contains(feet), $"A plate hides the feet on the {place.spot.Name}"));
        }

        foreach (var shine in new[] { view.first, view.second, view.third }.Select(place => place.Shine))
        {
            var rosette = ((RectNode)shine.streak.Parent!).ScreenRect;
            // The two ends of the gleam's travel are where it rests.
            foreach (var rest in new[] { 0f, 1 })
            {
                shine.ShineLocation = rest;
                // An overlap narrower than half a unit is let through, so that rounding at the
                // touching edges does not fail the test.
                Assert.True(shine.streak.ScreenRect.Intersect(rosette).Width < 0.5f, $"The gleam shows at {rest}");
            }
        }
    }

    [Fact]
    public void Each_rider_in_the_lobby_stands_under_its_own_name_plate()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            var menu = RaceFixture.OpenLobby(game);
            var lobby = menu.menuReference;
            // Both side lanes must be occupied before they are measured, since the loop reads the
            // character of each lane.
            game.Player.WaitUntil(() => lobby.searchingLoc.Text == "Starting" && menu.laneLeft.IsOccupied && menu.laneRight.IsOccupied);
            var camera = Camera.OnScreen!;
            var lanes = new[] { (menu.laneLeft, lobby.leftName), (menu.laneMiddle, lobby.middleName), (menu.laneRight, lobby.rightName) };
            foreach (var (lane, plate) in lanes)
            {
                // As its clip poses it, the middle of the rider and its bike is on the middle of its lane, where the lane's
                // burst is, and under the middle of its plate as the camera sees it, within a tenth of the plate.
                var parts = lane.character!.GetAllBelow<MeshRenderer>(activeOnly: true).Select(part => part.Node.Position).ToList();
                // The plain average of the parts' positions, so each part weighs the same whatever
                // its size.
                var middle = parts.Aggregate(Vector3.Zero, (sum, part) => sum + part) / parts.Count;
                Assert.Equal(lane.spawnParticle.Node.Position.X, middle.X, 0.15f);
                var rect = plate.Panel.ScreenRect;
                // A twentieth of the width is allowed on either side, a tenth in all: under a
                // plate 200 wide the rider may stand up to 10 off its centre.
                Assert.InRange(camera.WorldToScreen(middle).X, rect.Centre.X - rect.Size.X / 20, rect.Centre.X + rect.Size.X / 20);
            }
        });
    }

    // Each name reads whole on one line inside its plate, each plate lies in its box and within the screen's margins, and
    // no plate lies over another.
    private static void AssertFitApart((RectNode Plate, Label Name)[] plates)
    {
        // Only the sides are held back by the margin; vertically the whole height of the screen is
        // allowed. With a margin of 20 on a screen 400 wide, a plate must lie between 20 and 380.
        var withinMargins = new Rect(Theme.Margin, 0, Screen.Width - 2 * Theme.Margin, Screen.Height);
        foreach (var (plate, name) in plates)
        {
            Assert.Equal(1, name.LineCount);
            Assert.False(name.Overflows, $"\"{name.Text}\" overflows its plate");
            var text = name.RectNode.ToScreen(name.TextBounds);
            // A rectangle equals its intersection with another only if it lies wholly inside it.
            // The checks on the box and the margins below use the same test.
            Assert.Equal(text, text.Intersect(plate.ScreenRect));
            var box = ((RectNode)plate.Parent!).ScreenRect;
            Assert.Equal(plate.ScreenRect, plate.ScreenRect.Intersect(box));
            Assert.Equal(plate.ScreenRect, plate.ScreenRect.Intersect(withinMargins));
        }

        // Skipping i + 1 pairs each plate only with those after it, so three plates give 0-1, 0-2
        // and 1-2 and none is compared with itself.
        foreach (var (one, other) in plates.SelectMany((one, i) => plates.Skip(i + 1).Select(other => (one.Plate, other.Plate))))
            Assert.True(one.ScreenRect.Intersect(other.ScreenRect).IsEmpty, $"{one.Name} lies over {other.Name}");
    }

    [Fact]
    public void The_results_of_a_first_race_show_in_the_frame_in_which_the_end_sequence_asks_for_them()
    {
        using var scenario = new Scenario { Save = Saves.Returning, InHouse = true };
        scenario.Play(game =>
        {
            RaceScenarios.StartRace(game);
            var asked = false;
            MenuRacingComplete? shown = null;
            game.Stepped += Watch;
            game.RideUntil(() => asked, limit: 90);
            game.Stepped -= Watch;
            // Fails on null as well, which is what Watch leaves when another menu was in front at
            // that moment.
            Assert.IsType<MenuRacingComplete>(shown);
            Assert.False(MenuTransitionPanel.Instance.IsPanelShowing());

            // The end sequence asks for the results as it takes the rider off the track.
            void Watch()
            {
                // Only the first frame in the Death state counts. Without the latch, a later frame
                // could replace the answer and hide results that came late.
                if (asked || GameData.GameState != GameState.Death)
                    return;
                asked = true;
                shown = game.FrontMenu as MenuRacingComplete;
            }
        });
    }

    [Fact]
    public void No_rivals_name_plate_shows_once_the_countdown_looks_at_the_riders_from_behind()
    {
        using var scenario = new Scenario { Save = Saves.Returning };
        scenario.Play(game =>
        {
            var lobby = RaceFixture.OpenLobby(game).menuReference;
            var plates = new[] { lobby.leftName, lobby.middleName, lobby.rightName };
            var countdown = CameraManager.Instance.countdownMenuCamera;
            var (framesFromBehind, platesSeen) = (0, 0);
            game.Stepped += Watch;
            game.WaitFor<MenuRacingPlay>();
            game.Stepped -= Watch;
            // Without this the test would pass even if the camera behind the riders had never been
            // used, as no plate would have been counted.
            Assert.True(framesFromBehind > 0);
            Assert.Equal(0, platesSeen);

            void Watch()
            {
                // A priority of 0 means that the countdown camera is not in use yet, and plates
                // may still show then.
                if (countdown.Priority == 0)
                    return;
                framesFromBehind++;
                // A plate counts as seen while any of it overlaps its parent's box; once it has
                // slid out, the intersection is empty. The sum is over plates and frames, so three
                // plates showing for two frames would add 6.
                platesSeen += plates.Count(plate =>
                    !plate.Panel.ScreenRect.Intersect(((RectNode)plate.Panel.Parent!).ScreenRect).IsEmpty);
            }
        });
    }
}
