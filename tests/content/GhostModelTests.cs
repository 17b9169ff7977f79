/*
 * Checks that the ghost bike and ghost riders have the child order, components and clips that
 * their layout constants and move names refer to, and that pairs of them stay cheap to draw. The
 * bike is loaded once and its animation is checked beside that of each rider, because both must
 * know the same moves. The models are read as assets and are not spawned.
 */
namespace Velorix.Tests;

public class GhostModelTests
{
    /// <summary>
    /// Triangles for two riders and two bikes together.
    /// </summary>
    private const int TwoGhostsBudget = 3000;
    private static readonly int[] ghostRiders = [0, 3, 7, 20];

    // The opponents that race together, by the player's rider.
    private static readonly (int One, int Two)[] pairs = [(3, 20), (0, 7), (0, 20)];

    /// <summary>
    /// Ride must stay first: the test skips one entry and demands of the rest that they do not
    /// loop.
    /// </summary>
    private static readonly string[] ghostMoves =
    [
        RiderClips.Ride, RiderClips.Jump, RiderClips.Sumersault, RiderClips.JumpSpin, RiderClips.MoveLeft,
        RiderClips.MoveRight, RiderClips.DuckSlide, RiderClips.Stumble,
    ];

    [Fact]
    public void Every_ghost_is_laid_out_for_the_replay_and_two_of_them_cost_less_than_one_rider() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var bike = Assets.Require<Node>(CatalogueKeys.GhostBike);
        // Children are found by index, so reordering them in the model breaks this lookup.
        var nitro = bike.Children[GhostModelLayout.BikeNitroChild];
        Assert.NotNull(nitro.Get<ParticleEmitter>());
        Assert.NotNull(nitro.Children[GhostModelLayout.NitroTrailChild].Get<Trail>());

        foreach (var id in ghostRiders)
        {
            var rider = Assets.Require<Node>(CatalogueKeys.Ghost(id));
            Assert.NotNull(rider.Get<ClipPlayer>());
            Assert.NotNull(rider.Require<GhostActionEvent>().stunParticleEffect);
            var moves = rider.Require<AnimationReferenceHolder>().mainAnimation;
            // The rider must not fall back on riding as its default clip.
            Assert.NotEqual(RiderClips.Ride, moves.DefaultClip);
            foreach (var player in new[] { moves, bike.Require<AnimationReferenceHolder>().mainAnimation })
            {
                Assert.All(ghostMoves, move => Assert.True(player.Has(move), move));
                Assert.All(ghostMoves.Skip(1), trick => Assert.NotEqual(ClipEnding.Loop, player[trick]!.Clip.Ending));
            }

            Assert.All(rider.GetAllBelow<MeshRenderer>(), part => Assert.True(part.Material.Shimmer > 0));
        }

        foreach (var (one, two) in pairs)
        {
            var riders = Triangles(Assets.Require<Node>(CatalogueKeys.Ghost(one))) + Triangles(Assets.Require<Node>(CatalogueKeys.Ghost(two)));
            // The bike counts twice, once under each rider.
            Assert.InRange(riders + 2 * Triangles(bike), 1, TwoGhostsBudget);
        }

        static int Triangles(Node model) => model.GetAllBelow<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
    });
}
