// PENDING: plain looks for the track's models, to be deleted when the last of them is drawn.
namespace Velorix.Content;

/// <summary>Fills every path that the track asks for and nothing else has registered.</summary>
internal static class StandInModels
{
    /// <summary>
    /// Has to run after the drawn models are registered, since Fill leaves alone only the paths
    /// that are already taken.
    /// </summary>
    public static void Register()
    {
        foreach (var (type, path) in BodwynRunObstacles.AllModels)
            Fill(path, () => Obstacle(type));
        foreach (var path in PickupModels.Powerups.Values.Concat([PickupModels.Nitro, PickupModels.Letter, PickupModels.EventToken]))
            Fill(path, () => Pickup(new PowerupFloatEffect(), mesh => mesh.Sphere(Vector3.Zero, 0.4f, Palette.Magenta)));
        // The function makes a new motion at each call, so no two pickups it builds share a
        // component.
        Fill(PickupModels.Coin, () => Pickup(new CoinSpin(), mesh => mesh.Cylinder(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.27f, Palette.Gold)));
    }

    private static void Fill(string path, Func<Node> build)
    {
        if (!Assets.Has(path))
            Assets.Register(path, build);
    }

    /// <summary>
    /// The look is drawn from the obstacle's own colliders, so what is seen follows what is hit;
    /// grind sides and the two tagged kinds of box are left out.
    /// </summary>
    private static Node Obstacle(ZNObstacleType type)
    {
        var root = ObstacleBodies.Build(type);
        var shape = ObstacleShapes.Of(type);
        var mesh = new MeshBuilder { Lighting = (_, _) => Colour(shape.Form) };
        foreach (var surface in root.GetAllBelow<MeshCollider>().Where(surface => surface.Node.Layer != Layers.GrindSide))
            mesh.Add(surface.Mesh);
        foreach (var box in root.GetAllBelow<BoxCollider>().Where(box => box.Node.Tag is not (Tags.OverObstacleCounter or Tags.SkateTunnel)))
        {
            // Raises the underside by 1.1 and keeps the top: a box from 0 to 2 is drawn from 1.1
            // to 2. Barrier and pipe boxes must therefore be taller than 1.1.
            var lift = shape.Form is ObstacleForm.Barrier or ObstacleForm.Pipe ? 1.1f : 0;
            mesh.Box(box.Centre + Vector3.Up * (lift / 2), box.Size - Vector3.Up * lift, Colour(shape.Form));
        }

        root.AddMesh("Look", mesh);
        return root;
    }

    /// <summary>
    /// Forms without a colour of their own, such as Pipe, come out blue.
    /// </summary>
    private static Color Colour(ObstacleForm form) => form switch
    {
        ObstacleForm.Hurdle => Palette.Red,
        ObstacleForm.Barrier => Palette.Yellow,
        ObstacleForm.Block => Palette.Purple,
        ObstacleForm.Deck => Palette.Orange,
        _ => Palette.Blue,
    };

    /// <summary>
    /// The motion goes on the mesh below the root, which leaves the root's position to whoever
    /// places the pickup.
    /// </summary>
    private static Node Pickup(Component motion, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        var root = new Node("Pickup");
        root.AddMesh("Look", mesh).Add(motion);
        return root;
    }
}
