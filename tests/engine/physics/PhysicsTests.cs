/*
 * Checks ray and overlap queries against box and mesh colliders. Nodes are placed through Box or
 * directly on the stage and queried straight away, with no host step, so the queries must use each
 * node's current transform. Ahead casts along Z from the origin.
 */
namespace Velorix.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_ray_finds_the_nearest_running_collider_of_its_layers_where_it_stands_now() => Sandbox.Run(() =>
    {
        var far = Box(z: 10);
        var near = Box(z: 5, layer: 3);
        Assert.Same(near, Ahead().Node);
        Assert.Same(far, Ahead(LayerMask.AllBut(3)).Node);

        far.Position = new Vector3(0, 0, 2);
        // A box centred at z = 2 has its near face at 1.5, which is both the hit point and the
        // distance.
        Assert.Equal(new RayHit(far.Get<Collider>(), new Vector3(0, 0, 1.5f), Vector3.Back, 1.5f), Ahead());

        far.Active = near.Active = false;
        Assert.Equal(default, Ahead());
    });

    [Fact]
    public void A_crowded_ray_keeps_its_nearest_hits_and_ignores_the_box_it_starts_in() => Sandbox.Run(() =>
    {
        // The order is mixed so that sorting matters. The box at 0 holds the ray's origin and is
        // skipped, and the face at 7.5 does not fit in three slots.
        foreach (var z in new[] { 8, 0, 2, 6, 4 })
            Box(z);

        var hits = new RayHit[3];
        Assert.Equal(3, Physics.Rays(Vector3.Zero, Vector3.Forward, hits, 100));
        Assert.Equal([1.5f, 3.5f, 5.5f], hits.Select(hit => hit.Distance));
    });

    [Fact]
    public void A_scaled_slope_is_hit_from_the_front_only_with_its_world_normal() => Sandbox.Run(() =>
    {
        Vector3[] corners = [new(-1, 0, 0), new(0, 1, 1), new(1, 0, 0)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex { Position = corner })], [0, 1, 2]);
        // Scaling Z by 2 moves the tip to (0, 1, 2), so the height at z = 1 is 0.5 and the normal
        // leans as (0, 2, -1).
        Stage.Add(new Node { LocalScale = new Vector3(1, 1, 2) }).Add(new MeshCollider { Mesh = mesh });

        Assert.True(Physics.Ray(new Vector3(0, 5, 1), Vector3.Down, out var hit, 10));
        Near.Equal(new Vector3(0, 0.5f, 1), hit.Point);
        Near.Equal(new Vector3(0, 2, -1).Normalized, hit.Normal);
        Assert.False(Physics.Ray(new Vector3(0, -5, 1), Vector3.Up, out _, 10));
        // At z = 1 the triangle is only 0.5 wide to each side, so x = 0.8 misses it though it is
        // within the bounds.
        Assert.False(Physics.Ray(new Vector3(0.8f, 5, 1), Vector3.Down, out _, 10));
    });

    [Fact]
    public void An_overlap_follows_a_turned_box_and_not_its_bounds() => Sandbox.Run(() =>
    {
        // Turned by 45 degrees, the box reaches about 0.707 along X, so 0.65 is inside. The point
        // with 0.65 on both axes is inside the bounds but outside the box.
        Box(z: 0).Euler = new Vector3(0, 45, 0);
        Assert.True(Physics.Overlaps(new Vector3(0.65f, 0, 0), new Vector3(0.01f)));
        Assert.False(Physics.Overlaps(new Vector3(0.65f, 0, 0.65f), new Vector3(0.01f)));
    });

    private static Node Box(float z, int layer = 0) =>
        Stage.Add(new Node { LocalPosition = new Vector3(0, 0, z), Layer = layer }).Add(new BoxCollider()).Node;

    private static RayHit Ahead(LayerMask? layers = null)
    {
        Physics.Ray(Vector3.Zero, Vector3.Forward, out var hit, 100, layers);
        return hit;
    }
}
