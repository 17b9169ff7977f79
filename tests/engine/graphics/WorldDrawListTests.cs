/*
 * Tests what WorldDrawList collects for a camera: which renderers are left out, how copies are
 * joined into batches and in what order the batches come. Most tests place unit cubes with Place,
 * collect through Seen or a list of their own, and compare counts or the Z of each copy's origin,
 * which serves as its name. The tests of view history, groups and allocation also depend on what
 * earlier frames or collects left behind.
 */
namespace Velorix.Tests;

public class WorldDrawListTests
{
    // The camera stands at the origin and sees 0.233 to either side, and 0.414 up and down, for each unit ahead.
    [Theory]
    [InlineData(0, 0, 10, false, true)]
    [InlineData(0, 0, -10, false, false)]
    [InlineData(0, 0, 101, false, false)]
    [InlineData(2.7f, 0, 10, false, true)]
    [InlineData(3.2f, 0, 10, false, false)]
    [InlineData(0, -5.2f, 10, false, false)]
    [InlineData(24, 0, 90, false, false)]
    [InlineData(24, 0, 90, true, true)]
    [InlineData(-19, 0, 90, false, true)]
    [InlineData(-19, 0, 90, true, false)]
    [InlineData(0, 40, 90, true, true)]
    public void Culling_follows_the_bend(float x, float y, float z, bool bends, bool drawn) => Sandbox.Run(() =>
    {
        // At 90 ahead the flat view reaches 21 to the side. The cube at 24 starts at 23.5 and is
        // out until the bend to the left brings it in; the one at -19 is in until the same bend
        // takes it out. At 10 ahead the bend hardly matters, and 2.7 still shows an edge while 3.2
        // does not.
        Atmosphere.Bend = new Vector2(-0.7f, -0.5f);
        Place(Cube(), new Material { Bends = bends }, new Vector3(x, y, z));

        Assert.Equal(drawn ? 1 : 0, Seen(new Camera { Far = 100 }).Batches.Length);
    });

    [Fact]
    public void Solid_and_glowing_copies_are_one_draw_and_see_through_ones_follow_from_far_to_near() => Sandbox.Run(() =>
    {
        var (coin, solid) = (Cube(), new Material());
        var (glass, shadow) =
            (new Material { Blend = BlendMode.Alpha }, new Material { Blend = BlendMode.Alpha, OnGround = true });
        var glow = new Material { Blend = BlendMode.Additive };
        Place(coin, glass, Vector3.Forward * 5);
        Place(coin, glass, Vector3.Forward * 50);
        Place(coin, shadow, Vector3.Forward * 6);
        foreach (var z in new[] { 8, 35, 12 })
            Place(coin, glow, Vector3.Forward * z);
        // This cube has the same shape as the coin but is another mesh, so it can't join the
        // coins' draw.
        Place(Cube(), solid, Vector3.Forward * 40);
        foreach (var z in new[] { 30, 10, 20 })
            Place(coin, solid, Vector3.Forward * z);
        // A negative scale turns the faces inside out, so this copy needs a draw of its own, with
        // the opposite winding.
        Place(coin, solid, Vector3.Forward * 45).LocalScale = new Vector3(-1, 1, 1);

        var list = Seen(new Camera());
        var draws = list.Batches.ToArray().Select(batch =>
            string.Join('+', list.Copies.Slice(batch.First, batch.Count).ToArray().Select(copy => copy.Origin.Z)));
        // Solid copies come first, near to far within their draw, then the other mesh and the
        // mirrored coin. The shadow on the ground goes before the rest of the see-through ones
        // although it is near. The glowing copies can share one draw between the glasses at 50 and
        // 5, because added light gives the same sum in any order.
        Assert.Equal("10+20+30 40 45 6 50 8+12+35 5", string.Join(' ', draws));
        Assert.True(list.Batches[2].Mirrored);
    });

    [Fact]
    public void A_renderer_is_out_of_view_only_while_the_last_frame_drawn_left_it_out() => Sandbox.Run(host =>
    {
        var ahead = Place(Cube(), new Material(), Vector3.Forward * 10).Require<MeshRenderer>();
        var behind = Place(Cube(), new Material(), Vector3.Back * 10).Require<MeshRenderer>();
        // Until a frame has been drawn, a renderer counts as in view, so whatever rests while
        // unseen doesn't stop too early.
        Assert.True(ahead.WasInView && behind.WasInView, "Nothing was drawn yet.");

        Seen(new Camera());
        host.Step();
        Assert.True(ahead.WasInView);
        Assert.False(behind.WasInView);

        // No list was collected during this step, so the earlier verdict on the cube behind lapses
        // and it counts as in view again.
        host.Step();
        Assert.True(behind.WasInView, "No frame was drawn lately.");
    });

    // The subject stands 10 ahead. A unit cube at z gives way only if it is between, and not right beside the subject.
    [Theory]
    [InlineData(0, 5, true, false)]
    [InlineData(0, 5, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(0, 9.7f, true, true)]
    [InlineData(0, 12, true, true)]
    [InlineData(1.2f, 5, true, true)]
    public void What_gives_way_is_left_out_while_it_stands_before_the_subject(float x, float z, bool givesWay, bool drawn) =>
        Sandbox.Run(() =>
        {
            var subject = Stage.Add(new Node { LocalPosition = Vector3.Forward * 10 });
            // The subject has no mesh, so the copies counted below are the cube's alone.
            Place(Cube(), new Material(), new Vector3(x, 0, z)).Require<MeshRenderer>().GivesWay = givesWay;

            Assert.Equal(drawn ? 1 : 0, Seen(new Camera { Subject = subject }).Copies.Length);
            // Without a subject there is nothing to give way to, and the same cube is drawn
            // whatever its flag says.
            Assert.Single(Seen(new Camera()).Copies.ToArray());
        });

    [Fact]
    public void A_camera_skips_other_layers_and_whatever_is_switched_off() => Sandbox.Run(() =>
    {
        // The nodes stand at 10, 11, 12 and 13. One is on a skipped layer, one is inactive and one
        // destroyed, which leaves the last.
        var nodes = Enumerable.Range(10, 4).Select(z => Place(Cube(), new Material(), Vector3.Forward * z)).ToList();
        nodes[0].Layer = 5;
        nodes[1].Active = false;
        nodes[2].Destroy();

        Assert.Equal(13, Assert.Single(Seen(new Camera { Layers = LayerMask.AllBut(5) }).Copies.ToArray()).Origin.Z);
    });

    [Fact]
    public void A_scene_in_which_nothing_new_happens_allocates_nothing() => Sandbox.Run(host =>
    {
        var camera = Stage.Add(new Node()).Add(new Camera());
        var (cube, material) = (Cube(), new Material());
        // Even places share a mesh and odd ones have their own, so both joined and single draws
        // are measured.
        for (var z = 5; z < 50; z++)
            Place(z % 2 == 0 ? cube : Cube(), material, Vector3.Forward * z);
        Stage.Add(Effects.RocketFlame().Node).Position = Vector3.Forward * 10;
        var trail = Stage.Add(new Node()).Add(new Trail { Material = material, Endless = true });
        var screen = Stage.Add(Canvas.Create("Screen"));
        screen.Add(new PointerDispatcher());
        screen.AddChild(new RectNode()).Add(new Image { Sprite = Art.Coin });
        screen.AddChild(new RectNode()).Add(new Label { Font = Typefaces.Body, Text = "Idle" });
        var (world, canvas) = (new WorldDrawList(), new CanvasDrawList());

        // What the first 300 frames allocate is ignored, which gives buffers time to reach their
        // full size. The 100 frames after them must allocate nothing at all.
        BytesAllocatedOver(300);
        Assert.Equal(0, BytesAllocatedOver(100));

        long BytesAllocatedOver(int frames)
        {
            // This counts the current thread alone; work handed to another thread would not show
            // up here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                // The trail keeps moving, so it has to be rebuilt while measured; at rest it could
                // pass without doing any work.
                trail.Node.Position += Vector3.Forward / 10;
                host.Step();
                world.Collect(camera);
                canvas.Collect();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    // The left quarter of the screen is behind an interface: 0.233 to either side for each unit ahead is seen whole, so
    // the open part runs from -0.117 to 0.233.
    [Theory]
    [InlineData(-2, false)]
    [InlineData(-0.5f, true)]
    [InlineData(2.2f, true)]
    public void A_camera_with_an_open_area_sees_only_what_lies_behind_it(float x, bool drawn) => Sandbox.Run(() =>
    {
        Place(Cube(), new Material(), new Vector3(x, 0, 10));
        // At 10 ahead the open part runs from -1.17 to 2.33. The cube at -2 ends at -1.5 and is
        // out, though the whole screen would show it; the one at 2.2 starts at 1.7 and is in.
        var area = new Rect(Screen.Width / 4f, 0, Screen.Width * 3 / 4f, Screen.Height);

        Assert.Equal(drawn ? 1 : 0, Seen(new Camera { OpenArea = area }).Copies.Length);
    });

    [Fact]
    public void A_group_out_of_sight_is_passed_over_whole_and_follows_its_members() => Sandbox.Run(() =>
    {
        var (cube, material) = (Cube(), new Material());
        var near = Stage.Add(new Node("Near") { LocalPosition = Vector3.Forward * 10 });
        near.Add(new RenderGroup());
        var far = Stage.Add(new Node("Far") { LocalPosition = Vector3.Forward * 500 });
        far.Add(new RenderGroup());
        var inNear = near.AddChild(new Node()).Add(new MeshRenderer { Mesh = cube, Material = material }).Node;
        var inFar = far.AddChild(new Node()).Add(new MeshRenderer { Mesh = cube, Material = material }).Node;
        // The far plane at 100 puts the group at 500 out of sight, along with its member.
        var camera = Stage.Add(new Node()).Add(new Camera { Far = 100 });
        Assert.Equal([10f], Drawn());

        // A member that moves into sight takes its group's box along; one moved out of a group is drawn by itself.
        inFar.LocalPosition = Vector3.Back * 480;
        // The member is now at 500 - 480 = 20 while its group's node is still at 500. Culling by
        // an old box would miss it.
        Assert.Equal([10f, 20f], Drawn());
        // Leaving the parent keeps the member's place in the world. Moving the old group to 30
        // must then neither carry it along nor affect whether it is drawn.
        inFar.SetParent(null);
        far.Position = Vector3.Forward * 30;
        Assert.Equal([10f, 20f], Drawn());

        // Groups switched off or added late hand over and take back what is theirs.
        near.Require<RenderGroup>().Enabled = false;
        near.Position = Vector3.Forward * 600;
        // 600 - 585 = 15. With its group off, the member has to be found by itself, since the
        // group's node is far out of sight.
        inNear.LocalPosition = Vector3.Back * 585;
        Assert.Equal([15f, 20f], Drawn());
        // Switched on again, the group must take its member back: drawn neither twice nor not at
        // all.
        near.Require<RenderGroup>().Enabled = true;
        Assert.Equal([15f, 20f], Drawn());
        inNear.Active = false;
        Assert.Equal([20f], Drawn());

        float[] Drawn()
        {
            var list = new WorldDrawList();
            list.Collect(camera);
            // Sorting makes the result independent of the order in which groups and single
            // renderers are visited.
            return [.. list.Copies.ToArray().Select(copy => copy.Origin.Z).Order()];
        }
    });

    // A glow's node keeps its own rotation; the picture of each camera turns it, at its size, to that camera's eye.
    [Fact]
    public void A_mesh_that_faces_the_eye_is_drawn_turned_to_each_camera_at_its_size() => Sandbox.Run(() =>
    {
        var glow = Place(Cube(), new Material(), new Vector3(3, 0, 10));
        glow.LocalScale = new Vector3(2);
        glow.LocalEuler = new Vector3(0, 45, 0);
        glow.Require<MeshRenderer>().FacesEye = Quaternion.Identity;

        foreach (var eye in new[] { Vector3.Zero, new Vector3(3, 0, 0), new Vector3(0, 4, 2) })
        {
            var camera = new Camera();
            var list = new WorldDrawList();
            list.Collect(Stage.Add(new Node { LocalPosition = eye, LocalRotation = Quaternion.Facing(glow.Position - eye) }).Add(camera));
            var copy = Assert.Single(list.Copies.ToArray());
            // The copy's forward axis points from the glow to the eye and carries the scale of 2
            // as its length. The node's own turn of 45 degrees plays no part in it.
            Near.Equal(Vector3.Normalize(eye - glow.Position) * 2, copy.Forward);
            Assert.Equal(2, copy.Right.Length(), 0.001f);
            // The right axis stays level even for the eye placed higher up, so the picture doesn't
            // roll.
            Assert.Equal(0, copy.Right.Y, 0.001f);
        }
    });

    // The box's near face is 9.5 from the first eye; the second eye, which looks from the side, has all of it 10.6 away.
    [Theory]
    [InlineData(9.5f, true, true)]
    [InlineData(9.6f, false, true)]
    [InlineData(10.7f, false, false)]
    public void A_mesh_is_drawn_in_its_distant_look_by_eyes_that_have_all_of_it_that_far_away(
        float from, bool distantToFirst, bool distantToSecond) => Sandbox.Run(() =>
    {
        // Two calls give two mesh objects of the same shape, so the check below can tell by
        // reference which one was drawn.
        var (near, distant) = (Cube(), Cube());
        var renderer = Place(near, new Material(), new Vector3(0, 0, 10)).Require<MeshRenderer>();
        (renderer.Distant, renderer.DistantFrom) = (distant, from);

        foreach (var (eye, isDistant) in new[] { (Vector3.Zero, distantToFirst), (new Vector3(-11.1f, 0, 10), distantToSecond) })
        {
            var list = new WorldDrawList();
            list.Collect(Stage.Add(new Node { LocalPosition = eye, LocalRotation = Quaternion.Facing(renderer.Node.Position - eye) })
                .Add(new Camera()));
            // The limit is inclusive: a nearest face at exactly 9.5 already gets the distant mesh
            // when that is the distance set.
            Assert.Same(isDistant ? distant : near, Assert.Single(list.Batches.ToArray()).Mesh);
        }
    });

    private static Mesh Cube()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One, Color.White);
        return mesh.Build();
    }

    private static Node Place(Mesh mesh, Material material, Vector3 position) =>
        Stage.Add(new Node { LocalPosition = position }).Add(new MeshRenderer { Mesh = mesh, Material = material }).Node;

    /// <summary>
    /// Puts the camera on a new node at the origin, looking along +Z, and collects once. Each call
    /// adds a camera node to the stage, but the list holds just what the given camera sees.
    /// </summary>
    private static WorldDrawList Seen(Camera camera)
    {
        var list = new WorldDrawList();
        list.Collect(Stage.Add(new Node()).Add(camera));
        return list;
    }
}
