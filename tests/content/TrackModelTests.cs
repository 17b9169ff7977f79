namespace Velorix.Tests;

/// <summary>The looks of obstacles and pickups.</summary>
public class TrackModelTests
{
    /// <summary>How far trim such as lamps and feet may stand out from what is collided with, or fall short of it.</summary>
    private const float Slack = 0.25f;

    private const int ObstacleBudget = 900;
    private const int BudgetPerUnitOfLength = 100;
    private const int PickupBudget = 500;
    private const int CoinBudget = 80;

    /// <summary>These are ridden on or through, and drawn around the shape that the rider meets.</summary>
    private static readonly ObstacleForm[] Surrounding = [ObstacleForm.Spring, ObstacleForm.SideBank, ObstacleForm.Tunnel];

    [Fact]
    public void Every_obstacle_looks_the_size_that_it_is_and_keeps_to_its_budget() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var models = BodwynRunObstacles.AllModels.ToList();
        Assert.Equal(Enum.GetValues<ZNObstacleType>(), models.Select(model => model.Type).Distinct().Order());
        Assert.All(models, model =>
        {
            var shape = ObstacleShapes.Of(model.Type);
            var look = LookOf(model.Path);
            var reach = Vector3.Max(-look.Bounds.Min, look.Bounds.Max);
            Assert.InRange(look.TriangleCount, 1, Math.Max(ObstacleBudget, shape.Length * BudgetPerUnitOfLength));
            Assert.True(look.Bounds.Min.Y <= 0.01f, "It floats.");
            Assert.Equal(shape.Length / 2, reach.Z, Slack);
            if (Surrounding.Contains(shape.Form))
                return;

            var slopes = shape.Form is ObstacleForm.Slope or ObstacleForm.Rail;
            Assert.Equal(slopes ? MathF.Max(shape.Height, shape.NearHeight) : shape.Height, look.Bounds.Max.Y, Slack);
            Assert.InRange(reach.X, 0, shape.Width / 2 + MathF.Abs(shape.Drift) + Slack);
        });
    });

    [Fact]
    public void Every_pickup_glows_fits_its_lane_and_keeps_to_its_budget() => Sandbox.Run(() =>
    {
        GameContent.Register();
        string[] others = [PickupModels.Coin, PickupModels.Nitro, PickupModels.Letter, PickupModels.EventToken];
        Assert.All(PickupModels.Powerups.Values.Concat(others), path =>
        {
            var look = LookOf(path);
            var width = (look.Bounds.Max.X - look.Bounds.Min.X) * Assets.Require<Node>(path).Find("Look")!.WorldScale.X;
            Assert.InRange(look.TriangleCount, 1, path == PickupModels.Coin ? CoinBudget : PickupBudget);
            Assert.InRange(width, 0.5f, ObstacleShapes.LaneWidth);
            Assert.DoesNotContain(look.Vertices, vertex => vertex.Glow == 0);
        });
        Assert.All("abcdefghijklmnopqrstuvwxyz", letter =>
            Assert.Contains(Assets.Require<Texture>($"Letters/{letter}").Pixels, value => value != 0));
    });

    private static Mesh LookOf(string path) => Assets.Require<Node>(path).Find("Look")!.Require<MeshRenderer>().Mesh;
}
