/*
 * Tests the parts of the engine that an editor leans on: debug lines, orthographic cameras, a
 * following camera, picking by mouse and preview materials. Objects are put on the stage, then a
 * WorldDrawList is collected or the host is stepped, and batches, positions or presses are
 * compared. Cube and Place supply the unit cubes used as scenery. Expected positions follow from
 * the half cube of 0.5 and from the camera's place.
 */
namespace Velorix.Tests;

public class EditorDrawingTests
{
    [Fact]
    public void Lines_are_drawn_over_the_world_after_all_else_and_only_in_the_frame_that_added_them() => Sandbox.Run(host =>
    {
        Place(Cube(), new Material(), new Vector3(0, 0, 10));
        Place(Cube(), new Material { Blend = BlendMode.Alpha }, new Vector3(0, 0, 12));
        var camera = Stage.Add(new Node()).Add(new Camera());
        Lines.Add(new Vector3(-1, 0, 8), new Vector3(1, 0, 8), Color.White);
        Lines.AddBox(new Vector3(-1), new Vector3(1), Color.Black);

        var list = new WorldDrawList();
        list.Collect(camera);
        var last = list.Batches[^1];
        // The one line and the twelve edges of the box make 13 copies in one overlay batch. With
        // one batch for the solid cube and one for the see-through cube, that is three.
        Assert.Equal((true, 13), (last.Material.Overlay, last.Count));
        Assert.Equal(3, list.Batches.Length);

        // The step ends the frame that added the lines, so the same list collected again must hold
        // none.
        host.Step();
        list.Collect(camera);
        Assert.DoesNotContain(list.Batches.ToArray(), batch => batch.Material.Overlay);
    });

    [Fact]
    public void An_orthographic_camera_keeps_one_scale_at_every_depth_and_sees_only_its_box() => Sandbox.Run(_ =>
    {
        var camera = Stage.Add(new Node { LocalPosition = new Vector3(0, 0, -50) }).Add(new Camera { Orthographic = true, OrthographicSize = 5 });
        var corner = new Vector2(Screen.Width, Screen.Height);
        // The corner lies 5 up and 5 × aspect across at both depths; with perspective it would
        // move outward with depth. Z is the depth less the 50 that the camera stands back.
        foreach (var depth in new[] { 1f, 40f })
            Near.Equal(new Vector3(5 * Screen.Aspect, 5, depth - 50), camera.ScreenToWorld(corner, depth));
        // The way back: a point at z 20 is 70 ahead of a camera at -50.
        Near.Equal(new Vector3(corner, 70), camera.WorldToScreen(new Vector3(5 * Screen.Aspect, 5, 20)));
        var (origin, direction) = camera.ScreenRay(corner);
        Near.Equal(new Vector3(5 * Screen.Aspect, 5, -50), origin);
        Near.Equal(Vector3.Forward, direction);

        Place(Cube(), new Material(), new Vector3(0, 0, 300));
        // The inner side of this cube is at 7 × aspect - 0.5, outside the half width of 5 × aspect
        // on a screen of this shape. The single batch is therefore the cube far ahead.
        Place(Cube(), new Material(), new Vector3(7 * Screen.Aspect, 0, 0));
        var list = new WorldDrawList();
        list.Collect(camera);
        Assert.Single(list.Batches.ToArray());
    });

    [Fact]
    public void A_smooth_follow_settles_behind_and_above_its_target_looking_at_it_within_its_longest_distance() =>
        Sandbox.Run(host =>
        {
            // Turned by 90 degrees, the target faces along +X, so behind it is -X. The distance of
            // 300 is cut to 100, which gives 10 - 100 = -90.
            var target = Stage.Add(new Node { LocalPosition = new Vector3(10, 0, 0), LocalEuler = new Vector3(0, 90, 0) });
            var follow = Stage.Add(new Node()).Add(new SmoothFollow { Target = target, Height = 30, Distance = 300, MaxDistance = 100 });
            host.Step();
            Near.Equal(new Vector3(-90, 30, 0), follow.Node.Position);

            target.Position = new Vector3(10, 0, 50);
            host.Step();
            // The first step put the camera right in its place; from then on it eases, so after
            // one more step it is still on its way from 0 to 50.
            Assert.True(follow.Node.Position.Z is > 0 and < 50);
            host.Run(5);
            Near.Equal(new Vector3(-90, 30, 50), follow.Node.Position);
            Near.Equal((target.Position - follow.Node.Position).Normalized, follow.Node.Rotation.Rotate(Vector3.Forward));
        });

    [Fact]
    public void A_click_picks_the_nearest_box_or_mesh_under_the_mouse_unless_the_interface_has_the_pointer() =>
        Sandbox.Run(host =>
        {
            Stage.Add(new Node { LocalPosition = new Vector3(0, 0, 10) }).Add(new MeshCollider { Mesh = Cube() });
            var box = Stage.Add(new Node { LocalPosition = new Vector3(0, 0, 5) });
            box.Add(new BoxCollider { Size = Vector3.One });
            var presses = new List<MouseButton>();
            box.Add(new ClickTarget { Pressed = presses.Add });
            var eye = Stage.Add(new Node()).Add(new Camera { IsMain = true });
            var middle = Screen.Size / 2;

            Assert.True(Picking.Pick(eye, middle, out var hit));
            Assert.Equal(box, hit.Node);
            // With the nearer box inactive, the ray goes on to the mesh, whose front face is at 10
            // - 0.5 = 9.5.
            box.Active = false;
            Assert.True(Picking.Pick(eye, middle, out hit));
            Assert.Equal(9.5f, hit.Distance, 3);
            box.Active = true;

            InputFeed.PointerDown(middle);
            // Both buttons go down before the same step, and the target must hear of each.
            InputFeed.ButtonDown(MouseButton.Right);
            host.Step();
            InputFeed.PointerUp(middle);
            host.Step();
            Assert.Equal([MouseButton.Left, MouseButton.Right], presses);

            // This interface fills the screen, so the next press belongs to it: picking finds
            // nothing and the count of presses stays at two.
            _ = new GuiBench(host, () => Gui.Box(new Rect(0, 0, Screen.Width, Screen.Height)));
            InputFeed.PointerDown(middle);
            host.Step();
            Assert.False(Picking.Pick(eye, middle, out _));
            Assert.Equal(2, presses.Count);
        });

    [Fact]
    public void A_preview_look_gives_the_model_its_own_materials_and_leaves_the_shared_one_alone() => Sandbox.Run(_ =>
    {
        var shared = new Material { Tint = Color.Hex(0xFF0000) };
        var model = new Node("Model");
        // One part is inactive, to show that the look reaches hidden parts as well.
        var parts = new[] { new Node(), new Node { Active = false } }
            .Select(part => model.AddChild(part).Add(new MeshRenderer { Mesh = Cube(), Material = shared })).ToArray();

        PreviewMaterials.Apply(model, PreviewLook.Translucent);

        Assert.Equal((true, BlendMode.Opaque, 1f), (shared.Lit, shared.Blend, shared.Tint.A));
        var own = parts[0].Material;
        Assert.NotSame(shared, own);
        // Parts that shared a material before share the new one too, so one copy serves both.
        Assert.Same(own, parts[1].Material);
        Assert.Equal((false, BlendMode.Alpha, 0.45f), (own.Lit, own.Blend, own.Tint.A));
    });

    private static Mesh Cube()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, Vector3.One, Color.White);
        return mesh.Build();
    }

    private static void Place(Mesh mesh, Material material, Vector3 position) =>
        Stage.Add(new Node { LocalPosition = position }).Add(new MeshRenderer { Mesh = mesh, Material = material });
}
