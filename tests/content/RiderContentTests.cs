namespace Velorix.Tests;

public class RiderContentTests
{
    private const int TriangleBudget = 4000;
    private const int MeshBudget = 22;

    private static readonly string[] gliderClips = [RiderClips.GliderOpen, RiderClips.GliderFly, RiderClips.GliderClose];
    private static readonly string[] spiralClips = [RiderClips.SpiralLeft, RiderClips.SpiralRight];
    private static readonly string[] rocketClips = [RiderClips.RocketStart, RiderClips.RocketRide, RiderClips.RocketEnd];
    private static readonly string[] selectClips = ["SelectIdle", "SelectYes", "SelectNo"];

    private static readonly string[] loops =
    [
        RiderClips.Ride, RiderClips.MegaRampRide, RiderClips.DownhillDuck, RiderClips.MegaRampFly, RiderClips.GliderFly, RiderClips.JumpDrop,
        RiderClips.ChopperIdle, RiderClips.RocketRide, RiderClips.GrindRight, RiderClips.GrindCentre, RiderClips.GrindRear,
        RiderClips.Wait, "Idle", "Idle1", "SelectIdle", "SelectIdleBoy", "SelectIdleGirl", "SelectScreenIdle",
    ];

    private static IEnumerable<string> RunClips =>
        typeof(RiderClips).GetFields().Select(name => (string)name.GetValue(null)!).Except([.. gliderClips, .. spiralClips]);

    private static IEnumerable<(int Id, int Costume)> Costumes => CharacterData.Instance.dataModelList
        .SelectMany(rider => rider.costumes.Select((_, costume) => ((int)rider.charID, costume)));

    private static IEnumerable<Node> Riders => Costumes.Select(rider => Model(CatalogueKeys.Rider(rider.Id, rider.Costume)));

    private static IEnumerable<Node> Bikes =>
        BikeData.Instance.bikeDataList.Select(bike => Model(CatalogueKeys.Bike(bike.bikeId)));

    private static IEnumerable<Node> Gliders =>
        BikeData.Instance.bikeDataList.Select(bike => Model(CatalogueKeys.Glider(bike.gliderID)));

    private static IEnumerable<Node> Rockets => [Model(RiderAssets.DeathRocket), Model(RiderAssets.PowerupRocket)];

    [Fact]
    public void Every_model_has_the_clips_that_the_game_plays_and_only_the_right_ones_loop() => Sandbox.Run(() =>
    {
        GameContent.Register();
        string[] onFoot = ["Idle", "IdleStart", "IdleAction1", "IdleAction2", "TrophyLift"];
        string[] parked = ["Idle1", "SelectScreenIdle", .. selectClips.SelectMany(name => new[] { name + "Boy", name + "Girl" })];

        Assert.All(Riders, rider => AssertClips(MainPlayer(rider), [.. RunClips, .. onFoot, .. selectClips]));
        Assert.All(Riders, rider => AssertClips(rider.Require<AnimationReferenceHolder>().nullAnimation!, spiralClips));
        Assert.All(Bikes, bike => AssertClips(MainPlayer(bike), [.. RunClips, .. parked]));
        Assert.All(Gliders, glider => AssertClips(glider.Require<ClipPlayer>(), gliderClips));
        Assert.All(Rockets, rocket => AssertClips(rocket.Require<ClipPlayer>(), rocketClips));
        AssertClips(Model(RiderAssets.Helicopter).GetBelow<ClipPlayer>()!, [RiderClips.Chopper, RiderClips.ChopperIdle]);
    });

    [Fact]
    public void Every_rider_has_its_pictures_and_waits_on_the_side_of_its_bike() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var pictures = RiderPictures.All().ToDictionary(rider => (int)rider.charID);
        Assert.All(Costumes, rider =>
        {
            var set = rider.Costume == 0 ? pictures[rider.Id].charSprite : pictures[rider.Id].charOutfitSprite[rider.Costume - 1];
            Assert.NotNull(set.fullCharacterSprite);
            Assert.Same(Assets.Require<Sprite>(CatalogueKeys.Portrait(rider.Id, rider.Costume)), set.portraitCharacterSprite);
            if (CharacterData.GetDataForID(rider.Id) is not { } data)
                return;

            Assert.Equal(data.bikeID >= 0, pictures[rider.Id].bikeSprite is not null);
            var waiting = Posed(Model(CatalogueKeys.Rider(rider.Id, rider.Costume)), "SelectIdle", 0);
            Assert.Equal(data.isGirl, JointOf(waiting, RigJoint.Torso).Position.X < 0);
        });
    });

    [Fact]
    public void Any_rider_on_any_bike_keeps_to_the_budget_and_no_two_have_the_same_shape() => Sandbox.Run(() =>
    {
        GameContent.Register();
        Assert.InRange(Riders.Max(Triangles) + Bikes.Max(Triangles), 1, TriangleBudget);
        Assert.InRange(Riders.Max(Meshes) + Bikes.Max(Meshes), 1, MeshBudget);

        var playable = Riders.Where(rider => rider.Name != nameof(DravCharacterBikeIds.Characters.SkeletonMenu));
        Assert.Distinct(playable.Concat(Bikes).Concat(Gliders).Select(model => (Triangles(model), ModelPicture.BoundsOf(model))));

        static int Triangles(Node model) => model.GetAllBelow<MeshRenderer>().Sum(part => part.Mesh.TriangleCount);
        static int Meshes(Node model) => model.GetAllBelow<MeshRenderer>().DistinctBy(part => part.Mesh).Count();
    });

    [Theory]
    [InlineData(RiderClips.Ride)]
    [InlineData(RiderClips.MegaRampRide)]
    [InlineData(RiderClips.MoveLeft)]
    [InlineData(RiderClips.Jump)]
    [InlineData(RiderClips.Sumersault)]
    [InlineData(RiderClips.JumpSpin)]
    [InlineData(RiderClips.GrindRight)]
    public void Hands_stay_on_the_grips_and_feet_on_the_pedals(string clip) => Sandbox.Run(() =>
    {
        GameContent.Register();
        var (rider, bike) = (Riders.First(), Bikes.First());
        for (var progress = 0f; progress <= 1; progress += 0.05f)
        {
            var hand = JointOf(Posed(rider, clip, progress), RigJoint.RightForearm).ToWorld(Vector3.Down * Rig.ArmBone);
            var grip = JointOf(Posed(bike, clip, progress), RigJoint.Fork).ToWorld(Rig.Grip - Rig.Headset);
            var sole = JointOf(rider, RigJoint.LeftFoot).ToWorld(Vector3.Down * Rig.AnkleHeight);
            var pedal = JointOf(bike, RigJoint.Crank).ToWorld(new Vector3(-Rig.PedalOffset, -Rig.CrankLength, 0));
            Assert.InRange(Vector3.Distance(hand, grip), 0, 0.03f);
            Assert.InRange(Vector3.Distance(sole, pedal), 0, 0.06f);
        }
    });

    [Fact]
    public void Loops_join_and_no_clip_loses_a_joint() => Sandbox.Run(() =>
    {
        GameContent.Register();
        foreach (var model in (Node[])[Riders.First(), Bikes.First(), Gliders.First(), Model(RiderAssets.Helicopter)])
        {
            Assert.All(model.GetAllBelow<ClipPlayer>().SelectMany(player => player.Clips), clip =>
            {
                var moments = Enumerable.Range(0, 41).Select(step => Landmarks(Posed(model, clip.Name, step / 40f))).ToList();
                Assert.All(moments.SelectMany(points => points), point => Assert.InRange(point.Length(), 0, 12));
                if (clip.Ending == ClipEnding.Loop)
                    Assert.InRange(moments[0].Zip(moments[^1], Vector3.Distance).Max(), 0, 0.005f);
            });
        }

        static Vector3[] Landmarks(Node model) => [.. model.Branch().Select(node => node.ToWorld(new Vector3(0.1f)))];
    });

    [Fact]
    public void A_fallen_rider_lies_beside_the_bike_and_not_through_it() => Sandbox.Run(() =>
    {
        GameContent.Register();
        string[] falls = [RiderClips.HitLarge, RiderClips.HitMoving, RiderClips.HitJump, RiderClips.HitDuck, RiderClips.Slip];
        var pairs = Riders.Select(rider => (rider, Bikes.First())).Concat(Bikes.Select(bike => (Riders.First(), bike)));
        Assert.All(pairs, pair => Assert.All(falls, clip =>
        {
            var (rider, bike) = (Posed(pair.Item1, clip, 1), Posed(pair.Item2, clip, 1));
            var frame = bike.GetAllBelow<MeshRenderer>()
                .SelectMany(part => part.Mesh.Vertices, (part, vertex) => part.Node.ToWorld(vertex.Position))
                .ToList();
            var body = rider.GetAllBelow<MeshRenderer>().Where(part => part.Node.Name is "Torso" or "Skull");
            Assert.All(body, part =>
                Assert.DoesNotContain(frame, point => part.Mesh.Bounds.Contains(part.Node.ToLocal(point))));
        }));
    });

    [Fact]
    public void What_the_game_leaves_showing_ends_out_of_sight() => Sandbox.Run(() =>
    {
        GameContent.Register();
        Assert.Equal(Vector3.Zero, JointOf(Posed(Gliders.First(), RiderClips.GliderClose, 1), RigJoint.Gear).LocalScale);
        Assert.All(Rockets, rocket =>
        {
            Assert.Equal(Vector3.Zero, JointOf(Posed(rocket, RiderClips.RocketEnd, 1), RigJoint.Gear).LocalScale);
            Assert.Null(rocket.GetBelow<ParticleEmitter>(activeOnly: true));
            Assert.NotNull(Posed(rocket, RiderClips.RocketStart, 0).GetBelow<ParticleEmitter>(activeOnly: true));
        });
    });

    [Fact]
    public void Playing_a_clip_allocates_nothing() => Sandbox.Run(() =>
    {
        GameContent.Register();
        var player = MainPlayer(Posed(Riders.First(), RiderClips.Start, 0));
        var state = player[RiderClips.Start]!;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (; state.Progress < 1; state.Progress += 0.01f)
            player.Sample();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static Node Model(string path) => Assets.Require<Node>(path).Clone();

    private static Node JointOf(Node model, RigJoint joint) => model.Find(joint.ToString())!;

    private static ClipPlayer MainPlayer(Node model) => model.Require<AnimationReferenceHolder>().mainAnimation;

    private static Node Posed(Node model, string clip, float progress)
    {
        var player = model.GetAllBelow<ClipPlayer>().Single(candidate => candidate.Has(clip));
        player.Play(clip);
        player[clip]!.Progress = progress;
        player.Sample();
        return model;
    }

    private static void AssertClips(ClipPlayer player, string[] names) => Assert.All(names, name =>
    {
        Assert.True(player.Has(name));
        Assert.Equal(loops.Contains(name), player[name]!.Ending == ClipEnding.Loop);
    });
}
