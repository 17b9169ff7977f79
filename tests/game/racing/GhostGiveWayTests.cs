/*
 * Checks that RacingModeManager.GiveWay hides a ghost's model while it blocks the camera's view of
 * the rider or stands where the rider is, and shows it again afterwards. Visibility is read from
 * the Active flags of the model's children, one shown and one hidden from the start.
 */
namespace Velorix.Tests;

public class GhostGiveWayTests
{
    private static readonly Vector3 Eye = new(0, 3, -6);
    private static readonly Vector3 Rider = new(0, 0, 0);

    [Fact]
    public void A_ghost_between_the_camera_and_the_rider_or_in_the_riders_place_is_out_of_sight_until_it_moves_aside_and_keeps_its_own_hidden_parts() =>
        Sandbox.Run(_ =>
        {
            // At z -2 the model stands between Eye at z -6 and Rider at z 0, slightly to the side
            // of the direct line.
            var model = Stage.Add(new Node("Ghost") { LocalPosition = new(0.3f, 0, -2) });
            var body = model.AddChild(new Node("Body"));
            var spare = model.AddChild(new Node("Spare") { Active = false });
            var ghost = new GhostData { ghostObject = model };

            var inTheWay = model.Position;
            Vector3[] asides = [new(GamePlayer.LaneWidth, 0, -2), new(0, 0, 2)];
            Vector3[] inTheRidersPlace = [Rider, new(0.2f, 0, 0.6f)];
            foreach (var (aside, inTheirPlace) in asides.Zip(inTheRidersPlace))
            {
                model.Position = inTheirPlace;
                RacingModeManager.GiveWay(ghost, Eye, Rider);
                Assert.False(body.Active);

                // Body is already hidden here, and must not be taken for a part the ghost itself
                // keeps hidden, or it would not come back.
                model.Position = inTheWay;
                RacingModeManager.GiveWay(ghost, Eye, Rider);
                Assert.False(body.Active);

                // Beside the rider, or ahead of them, it is seen again; a part it kept hidden itself stays hidden.
                model.Position = aside;
                RacingModeManager.GiveWay(ghost, Eye, Rider);
                Assert.True(body.Active);
                Assert.False(spare.Active);
            }

            // A model leaving the race goes back whole.
            model.Position = inTheWay;
            RacingModeManager.GiveWay(ghost, Eye, Rider);
            ghost.ShowHiddenParts();
            Assert.True(body.Active);
            Assert.False(spare.Active);
        });
}
