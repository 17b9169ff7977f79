/*
 * Assembles large roadside pieces from simple solids, with y up and the fronts of buildings toward
 * -z. Fixed shapes go straight into the tile's shared Scenery builder, while the airship, the
 * windmill's sails and the big wheel get a MeshBuilder of their own, which is handed to the tile
 * as a drifter or spinner. Frames and glow are state on the builder, opened with using, so the
 * length of each scope decides which parts it touches. Arch and Hull are shared helpers for
 * doorways and boats.
 */
using static Velorix.Content.Palette;

namespace Velorix.Content;

/// <summary>The big things that give a tile its character, each at the origin of the scenery's current frame.</summary>
internal static class Landmarks
{
    public static void ClockTower(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Block(Vector3.Zero, new Vector3(2.2f, 4.2f, 2.2f), Paint.Shaded(Brick), taper: new Vector2(0.9f));
        // The clock stage is centred at 5.1 and 1.9 high, so it spans 4.15 to 6.05: it sinks 0.05
        // into the shaft and ends where the roof starts.
        mesh.BevelBox(Vector3.Up * 5.1f, new Vector3(2.3f, 1.9f, 2.3f), 0.12f, Cream);
        mesh.Block(Vector3.Up * 6.05f, new Vector3(2.5f, 2, 2.5f), Paint.Shaded(Teal), taper: Vector2.Zero);
        mesh.Shape(Arch(1, 1.7f), Navy, -1.12f);
        Buildings.Window(mesh, 0, 3, 0.4f, 0.8f);
        using (mesh.At(0, 5.1f, -1.2f, scale: 1.5f))
            Emblems.Clock(mesh);
    }

    /// <summary>A round-headed opening that stands on y = 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [new(width / 2, 0), .. Outlines.Arc(new Vector2(0, height - width / 2), width / 2, 0, 180, 5), new(-width / 2, 0)];

    public static void HotAirBalloon(Tile tile)
    {
        const int Gores = 10;
        var mesh = tile.Scenery;
        // Dealt once, before the loop, so that the coloured gores match. Gores is even, so the
        // stripes still alternate where the last gore meets the first.
        var color = tile.Deal(Furniture.Brights);
        mesh.Block(Vector3.Zero, new Vector3(0.6f, 0.5f, 0.6f), Paint.Shaded(Wood));
        mesh.Mirror(() => mesh.Beam(new Vector3(0.27f, 0.5f, 0), new Vector3(0.42f, 1.1f, 0), 0.04f, 0.04f, Bark));
        for (var gore = 0; gore < Gores; gore++)
        {
            using (mesh.Turned(0, gore * 360f / Gores, 0))
            {
                // Each gore is a 36 degree slice of one profile of radius and height. The profile
                // opens at (0.42, 1.1), where the ropes end, so the two must move together.
                mesh.Lathe(Vector3.Zero, [new(0.42f, 1.1f), new(1.55f, 2.5f), new(1.75f, 3.4f), new(1.2f, 4.35f), new(0, 4.7f)],
                    gore % 2 == 0 ? color : White, 1, 360f / Gores);
            }
        }
    }

    public static void Airship(Tile tile)
    {
        var mesh = new MeshBuilder { Smooth = false };
        using var _ = mesh.Turned(0, 35, 0);
        mesh.Ellipsoid(Vector3.Zero, new Vector3(1.4f, 1.4f, 3.2f), new Paint(Orange, Yellow), 10, 6);
        mesh.Box(Vector3.Down * 1.55f, new Vector3(0.6f, 0.45f, 1.4f), Paint.Shaded(White));
        for (var fin = 0; fin < 4; fin++)
        {
            // These turns nest inside the 35 degree turn above. At z = 1.8 the hull's radius is
            // about 1.16, so a fin root that starts at 0.8 lies buried in it.
            using (mesh.Turned(0, 0, fin * 90))
                mesh.Sheet([new(0, 0.8f, 1.8f), new(0, 1.7f, 2.9f), new(0, 1.6f, 3.5f), new(0, 0, 3.1f)], Red);
        }

        tile.Drifter("Airship", mesh, new Vector3(1, 2.5f, 0), distance: 10);
    }

    public static void Kites(Tile tile)
    {
        var mesh = tile.Scenery;
        foreach (var place in (ReadOnlySpan<Vector3>)[new(-2, 1.5f, -12), new(0, 3, 0), new(-2.5f, 0.5f, 12)])
        {
            // The string is drawn before the kite's own frame opens, so the 20 degree roll does
            // not swing it.
            mesh.Sheet([place, place + Vector3.Right * 0.05f, place + new Vector3(4, -7, 0)], White);
            using var _ = mesh.At(place, new Vector3(0, 0, 20));
            mesh.Sheet([new(0, -1, 0), new(-0.65f, 0.25f, 0.1f), new(0, 0.8f, 0)], tile.Deal(Furniture.Brights));
            mesh.Sheet([new(0, -1, 0), new(0, 0.8f, 0), new(0.65f, 0.25f, 0.1f)], tile.Deal(Furniture.Brights));
        }
    }

    public static void Fountain(Tile tile)
    {
        var mesh = tile.Scenery;
        var spray = new Paint(Cyan, White);
        mesh.Lathe(Vector3.Zero, [new(1.5f, 0), new(1.5f, 0.45f), new(1.3f, 0.45f), new(1.3f, 0.3f)], Paint.Shaded(Cream), 10);
        // The water lies below the rim at 0.45 and reaches 0.02 beyond the basin's inner radius of
        // 1.3, so that no gap shows around its edge.
        mesh.Disc(Vector3.Up * 0.34f, 1.32f, Cyan, 10);
        mesh.Lathe(Vector3.Zero, [new(0.3f, 0.3f), new(0.16f, 1), new(0.8f, 1.3f), new(0, 1.3f)], Paint.Shaded(Cream), 7);
        using (mesh.Glowing(0.6f))
            mesh.Lathe(
                Vector3.Zero, [new(0.06f, 1.3f), new(0.1f, 2.1f), new(0.55f, 1.85f), new(0.38f, 2.25f), new(0, 2.4f)], spray, 7);
    }

    public static void Bandstand(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Lathe(Vector3.Zero, [new(1.8f, 0), new(1.7f, 0.45f), new(0, 0.45f)], Paint.Shaded(Stone), 8);
        foreach (var foot in Outlines.Circle(1.5f, 8))
            mesh.Cylinder(new Vector3(foot.X, 0.45f, foot.Y), new Vector3(foot.X, 2.3f, foot.Y), 0.07f, White, 4, caps: false);
        using (mesh.At(0, 2.3f, 0))
            Furniture.StripedRoof(mesh, 2.1f, 1.2f, Red, 16);
        mesh.Sphere(Vector3.Up * 3.6f, 0.17f, Gold, 5, 3);
        // Onlooker draws in the scenery's current frame, and mesh is that same builder, so this
        // shift stands the figure on the floor at 0.45.
        using (mesh.At(-0.5f, 0.45f, -0.5f))
            Townsfolk.Onlooker(tile);
    }

    public static void Windmill(Tile tile)
    {
        var mesh = tile.Scenery;
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 3.8f, 1.3f, Paint.Shaded(Cream), 8, endRadius: 0.85f, caps: false);
        mesh.Cone(Vector3.Up * 3.8f, Vector3.Up * 5, 1.1f, Red);
        mesh.Shape(Arch(0.6f, 1.1f), Blue, -1.32f);

        var sails = new MeshBuilder();
        for (var sail = 0; sail < 4; sail++)
        {
            using var _ = sails.Turned(0, 0, sail * 90);
            // The spar reaches 2.25 from the hub, so at its lowest it passes 1.45 above the
            // ground, over the door, which is 1.1 high.
            sails.Box(Vector3.Up * 1.1f, new Vector3(0.09f, 2.3f, 0.09f), Bark);
            sails.Sheet([new(0, 0.5f, 0), new(0, 2.2f, 0), new(0.7f, 2.2f, 0.1f), new(0.5f, 0.5f, 0.1f)], White);
        }

        tile.Spinner("Sails", sails, new Vector3(0, 3.7f, -1.2f), degreesPerSecond: 40);
    }

    public static void BigWheel(Tile tile)
    {
        // At the lowest point a seat of radius 0.42 passes 4.2 - 3.2 - 0.42 = 0.58 above the
        // ground, which limits how far Radius can grow.
        const float Radius = 3.2f, Hub = 4.2f;
        var mesh = tile.Scenery;
        mesh.Mirror(() => mesh.Beam(new Vector3(1.7f, 0, 0.3f), new Vector3(0, Hub, 0.3f), 0.2f, 0.2f, Blue));

        var wheel = new MeshBuilder();
        Emblems.Ring(wheel, Radius, 0.14f, White, 20);
        Emblems.Ring(wheel, Radius * 0.55f, 0.09f, White, 12);
        wheel.Shape(Outlines.Star(0.7f, 0.35f), Gold, -0.1f);
        foreach (var seat in Outlines.Circle(Radius, 10))
        {
            Emblems.Line(wheel, Vector2.Zero, seat, 0.08f, White);
            wheel.Sphere(new Vector3(seat, -0.1f), 0.42f, tile.Deal(Furniture.Brights), 6, 3);
        }

        tile.Spinner("Wheel", wheel, Vector3.Up * Hub, degreesPerSecond: 12);
    }

    public static void Lighthouse(Tile tile)
    {
        const int Bands = 4;
        var mesh = tile.Scenery;
        Plants.Rock(tile, 1.9f, Steel);
        for (var band = 0; band < Bands; band++)
        {
            // Each band's top radius is the foot of the next, 0.95 to 0.86 and then 0.86 to 0.77,
            // so the tower tapers without steps.
            mesh.Cylinder(Vector3.Up * (0.8f + band), Vector3.Up * (1.8f + band), 0.95f - band * 0.09f,
                band % 2 == 0 ? White : Red, endRadius: 0.86f - band * 0.09f, caps: false);
        }

        // The bands end at 0.8 + Bands = 4.8. The heights from here on are written out, so a
        // change to Bands means moving them too.
        mesh.Cylinder(Vector3.Up * 4.8f, Vector3.Up * 4.95f, 0.85f, Slate);
        using (mesh.Glowing())
            mesh.Cylinder(Vector3.Up * 4.95f, Vector3.Up * 5.6f, 0.45f, Lamplight, caps: false);
        mesh.Cone(Vector3.Up * 5.6f, Vector3.Up * 6.2f, 0.68f, Red);
    }

    public static void SailingBoat(Tile tile)
    {
        var mesh = tile.Scenery;
        using var _ = mesh.Turned(0, tile.Between(50, 120), 0);
        Hull(mesh, 2.6f, White);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 3, 0.04f, Bark, 3, caps: false);
        // Opened after the hull and mast, so that only the two sails glow.
        using var glow = mesh.Glowing(0.5f);
        mesh.Sheet([new(0, 0.65f, -0.06f), new(0, 2.9f, -0.06f), new(0.2f, 0.65f, -1.35f)], White);
        mesh.Sheet([new(0, 0.6f, 0.08f), new(0, 2.5f, 0.08f), new(0.1f, 0.55f, 1.2f)], tile.Deal(Furniture.Brights));
    }

    public static void Tug(Tile tile)
    {
        var mesh = tile.Scenery;
        using var _ = mesh.At(0, 0, 0, yaw: tile.Between(110, 150), scale: 1.3f);
        Hull(mesh, 2.6f, Red);
        // Each block stands on the one below: 0.4 + 0.35 = 0.75, then 0.75 + 0.25 = 1. The first
        // starts at the height of the deck in Hull.
        mesh.Block(new Vector3(0, 0.4f, 0.2f), new Vector3(0.65f, 0.35f, 0.8f), White);
        mesh.Block(new Vector3(0, 0.75f, 0.2f), new Vector3(0.58f, 0.25f, 0.7f), Glass);
        mesh.Block(new Vector3(0, 1, 0.2f), new Vector3(0.72f, 0.08f, 0.86f), White);
        mesh.Cylinder(new Vector3(0, 0.4f, -0.5f), new Vector3(0, 1.3f, -0.58f), 0.17f, Gold, 6);
    }

    public static void Buoy(Tile tile) => tile.Scenery.Lathe(
        Vector3.Zero, [new(0.34f, 0), new(0.3f, 0.22f), new(0.13f, 0.26f), new(0, 0.95f)], new Paint(Red, White), 6);

    public static void Duck(Tile tile)
    {
        var mesh = tile.Scenery;
        using var _ = mesh.Turned(0, tile.Between(30, 120), 0);
        mesh.Dome(Vector3.Zero, new Vector3(0.26f, 0.3f, 0.38f), Yellow, 6, 2);
        mesh.Sphere(new Vector3(0, 0.4f, -0.2f), 0.18f, Yellow, 5, 3);
        mesh.Cone(new Vector3(0, 0.38f, -0.3f), new Vector3(0, 0.36f, -0.52f), 0.08f, Orange, 3, caps: false);
    }

    private static void Hull(MeshBuilder mesh, float length, Color color)
    {
        // Squeezing x alone turns the round shell into a long oval: a length of 2.6 gives a deck
        // about 1.04 wide. The frame closes on return, so the caller's masts and cabins keep their
        // proportions.
        using var _ = mesh.Scaled(0.4f, 1, 1);
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.42f, length * 0.4f, Paint.Shaded(color), endRadius: length / 2, caps: false);
        mesh.Disc(Vector3.Up * 0.4f, length / 2, Wood, 8);
    }
}
